namespace Assets.External.ZUI.Core.Property;

/// <summary>An observable value of any type.</summary>
public abstract class ValuedProperty : IProperty
{
    public event Action? EventValueChange;

    public abstract object? UntypedValue { get; }

    protected void OnValueChanged() => EventValueChange?.Invoke();
}
