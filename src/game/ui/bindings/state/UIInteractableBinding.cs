namespace UiData;

/// <summary>Lets the player use the control, or the group, of its object, or not.</summary>
public sealed class UIInteractableBinding : UIBooleanBinding
{
    protected override bool FollowsListSelection => false;

    protected override void ApplyNewValue(bool value)
    {
        Get<Control>()?.Interactable = value;
        Get<CanvasGroup>()?.Interactable = value;
    }
}
