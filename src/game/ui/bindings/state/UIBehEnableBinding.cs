namespace UiData;

/// <summary>Enables or disables a component, also by a list's selection.</summary>
public sealed class UIBehEnableBinding : UIBooleanBinding
{
    [Authored(Required = true)]
    private Behaviour _beh = null!;

    protected override void ApplyNewValue(bool value) => _beh.Enabled = value;
}
