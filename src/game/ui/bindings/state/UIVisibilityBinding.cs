namespace UiData;

/// <summary>Shows or hides its object, which must be authored active: otherwise it never starts, and never binds.</summary>
public sealed class UIVisibilityBinding : UIBooleanBinding
{
    public bool Visible => Owner.IsActive;

    protected override void ApplyNewValue(bool value) => Owner.IsActive = value;
}
