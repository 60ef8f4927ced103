namespace Tavrel;

/// <summary>A panel inside a screen that is opened on one thing, and closed again.</summary>
public abstract class Popup<T> : Behaviour
{
    public event Action? Opened;
    public event Action? Closed;

    public T? Context { get; private set; }

    public bool IsShow
    {
        get;
        set => Owner.IsActive = field = value;
    }

    public virtual void Show(T parameter)
    {
        Context = parameter;
        IsShow = true;
        OnOpened();
    }

    public virtual void Hide()
    {
        IsShow = false;
        OnClosed();
    }

    protected virtual void OnOpened() => Opened?.Invoke();

    protected virtual void OnClosed() => Closed?.Invoke();
}
