namespace Tavrel;

/// <summary>Lies unseen over a screen while a popup is open, so that a click both closes that and reaches its aim.</summary>
public class ClickRaycastPopup : Behaviour
{
    [Authored]
    private CanvasRaycaster? _raycaster;

    public event Action? Clicked;

    public void BaseInitialize(CanvasRaycaster canvasRaycaster) => _raycaster = canvasRaycaster;

    public void Activate() => Owner.IsActive = true;

    public void Deactivate() => Owner.IsActive = false;

    /// <summary>For the button that covers the catcher, which is itself passed over.</summary>
    public void Click()
    {
        var pointer = World.Input.Pointer;
        var below = _raycaster?.Raycast<IClickHandler>(pointer).OfType<Component>();
        if (below?.FirstOrDefault(each => !each.Owner.IsWithin(Owner)) is { } target)
            EventDispatcher.Click(target.Owner, pointer);
        OnClicked();
    }

    protected virtual void OnClicked() => Clicked?.Invoke();
}
