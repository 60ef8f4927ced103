namespace UiData;

/// <summary>A slot for a view model that can be replaced, after which the bindings that lead through it bind again.</summary>
public abstract class VariableContext : Context
{
    private readonly Dependants _dependencies = new();

    public event Action? OnChange;

    public abstract Context? BaseValue { get; }

    public override void AddBindingDependency(IBinding? binding) => _dependencies.Add(binding);

    public void InvokeOnChange() => OnChange?.Invoke();

    private protected void NotifyDependencies() => _dependencies.Notify();
}

/// <inheritdoc/>
public sealed class VariableContext<T> : VariableContext
    where T : class
{
    private T? _value;

    public VariableContext(T? value = null, Action? onChange = null)
    {
        _value = value;
        OnChange += onChange;
    }

    public override Context? BaseValue => _value as Context;

    /// <summary>Assigning the same value notifies again.</summary>
    public T? Value
    {
        get => _value;
        set
        {
            _value = value;
            NotifyDependencies();
            InvokeOnChange();
        }
    }
}
