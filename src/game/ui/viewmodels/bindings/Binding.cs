namespace Assets.External.ZUI.Core;

/// <summary>Ties a view to one member of whatever view model a holder carries.</summary>
public abstract class Binding(BindingParameters bindingParameters, IExceptionProvider exceptionProvider) : IDisposable
{
    /// <summary>Follows every bind.</summary>
    public event Action? EventViewModelChanged;

    public ViewModelHolder ViewModelHolder => BindingParameters.Target;

    protected BindingParameters BindingParameters { get; } = bindingParameters;

    protected IExceptionProvider ExceptionProvider { get; } = exceptionProvider;

    public virtual void Start()
    {
        if (ViewModelHolder.ViewModel != null)
        {
            Bind();
            OnEventViewModelChanged();
        }

        ViewModelHolder.EventViewModelChange += Rebind;
    }

    /// <summary>Stops following the holder. What is bound stays bound.</summary>
    public virtual void Dispose() => ViewModelHolder.EventViewModelChange -= Rebind;

    protected abstract void Bind();

    protected abstract void Unbind();

    protected virtual void OnEventViewModelChanged() => EventViewModelChanged?.Invoke();

    private void Rebind()
    {
        Unbind();
        Bind();
        OnEventViewModelChanged();
    }
}
