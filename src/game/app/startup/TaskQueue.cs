namespace KorvoLib.TaskQueueLib;

/// <summary>Runs tasks strictly one after another. The first that fails or throws ends it; nothing is retried.</summary>
public sealed class TaskQueue
{
    private readonly Queue<Task> _tasks = [];
    private Task? _running;

    public event Action? OnQueueComplete;

    public event Action<Task, Exception>? OnQueueFailed;

    public event Action<Task, bool>? OnTaskCompleted;

    public void AddTask(Task task) => _tasks.Enqueue(task);

    public void RunQueue() => RunNextTask(finished: null);

    /// <summary>For a failure in a task's routine or callback, of which the task itself knows nothing.</summary>
    public void FailRunningTask(Exception exception)
    {
        if (_running != null)
            OnFailed(_running, exception);
    }

    private void RunNextTask(Task? finished)
    {
        if (finished != null)
            Detach(finished, succeeded: true);

        if (!_tasks.TryDequeue(out var next))
        {
            OnQueueComplete?.Invoke();
            return;
        }

        _running = next;
        next.OnComplete += RunNextTask;
        next.OnFailed += OnFailed;
        try
        {
            next.Run();
        }
        catch (Exception exception) when (_running == next)
        {
            OnFailed(next, exception);
        }
    }

    private void OnFailed(Task task, Exception exception)
    {
        Detach(task, succeeded: false);
        OnQueueFailed?.Invoke(task, exception);
    }

    private void Detach(Task task, bool succeeded)
    {
        _running = null;
        task.OnComplete -= RunNextTask;
        task.OnFailed -= OnFailed;
        OnTaskCompleted?.Invoke(task, succeeded);
    }
}
