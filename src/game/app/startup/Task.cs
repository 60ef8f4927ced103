namespace KorvoLib.TaskQueueLib;

/// <summary>One entry of a queue. At once or later, it ends by one signal, as its last step.</summary>
public abstract class Task
{
    public event Action<Task>? OnComplete;

    public event Action<Task, Exception>? OnFailed;

    public abstract void Run();

    protected void Complete() => OnComplete?.Invoke(this);

    protected void Fail(Exception exception) => OnFailed?.Invoke(this, exception);
}
