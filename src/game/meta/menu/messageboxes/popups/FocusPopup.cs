namespace Tavrel;

/// <summary>Keeps a click catcher on for as long as its own object is.</summary>
public sealed class FocusPopup : Behaviour
{
    [Authored(Required = true)]
    private ClickRaycastPopup _clickRaycaster = null!;

    protected override void OnEnable() => _clickRaycaster.Activate();

    protected override void OnDisable() => _clickRaycaster.Deactivate();
}
