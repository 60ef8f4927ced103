using Tavrel;

namespace UiData;

/// <summary>Switches the fight button of its object on and off.</summary>
public sealed class UICustomButtonInteractableBinding : UIBooleanBinding
{
    protected override void ApplyNewValue(bool value) => Get<CustomButton>()?.Enabled = value;
}
