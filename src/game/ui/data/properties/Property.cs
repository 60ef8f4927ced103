namespace UiData;

/// <summary>A value of a view model that tells its bindings when it changes.</summary>
public abstract class Property : IBindingPathTarget
{
    public event Action? OnChange;

    public void OnValueChanged() => OnChange?.Invoke();
}

/// <inheritdoc/>
public class Property<T> : Property
{
    private readonly bool _forceChange;
    private bool _changing;
    private T _value;

    /// <param name="forceChange">Every assignment counts as a change.</param>
    public Property(bool forceChange = false) => (_value, _forceChange) = (default!, forceChange);

    public Property(T value) => _value = value;

    /// <summary>Raised by every assignment, whether or not it changed the value.</summary>
    public event Action<T>? ValueSetted;

    public T GetValue() => _value;

    /// <summary>An assignment made by one of this property's own listeners is ignored.</summary>
    public virtual void SetValue(T value)
    {
        if (_changing)
            return;

        _changing = true;
        try
        {
            if (_forceChange || IsValueDifferent(value))
            {
                _value = value;
                OnValueChanged();
            }
            ValueSetted?.Invoke(value);
        }
        finally
        {
            _changing = false;
        }
    }

    public virtual bool IsValueDifferent(T value) => !EqualityComparer<T>.Default.Equals(_value, value);

    public bool IsOfType(Type type) => type == typeof(T);
}
