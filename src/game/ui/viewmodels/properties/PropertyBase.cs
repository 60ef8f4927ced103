namespace Assets.External.ZUI.Core.Property;

/// <summary>A value that tells of each change, or when forced of each set.</summary>
public abstract class PropertyBase<T>(T value, bool forceChange) : ValuedProperty
{
    private T _value = value;
    private bool _changing;

    public event Action<T>? ValueSetted;

    public override object? UntypedValue => _value;

    /// <summary>A set that one of its own listeners makes is dropped.</summary>
    public virtual void SetValue(T value)
    {
        if (_changing || !(forceChange || IsValueDifferent(value)))
            return;

        _changing = true;
        try
        {
            _value = value;
            OnValueChanged();
            ValueSetted?.Invoke(value);
        }
        finally
        {
            _changing = false;
        }
    }

    protected virtual bool IsValueDifferent(T value) => !EqualityComparer<T>.Default.Equals(_value, value);

    protected T GetValue() => _value;
}
