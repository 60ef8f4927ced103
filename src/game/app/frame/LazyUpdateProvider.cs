namespace Tavrel;

/// <summary>Calls its actions in passes, one action a frame. Additions and removals take effect between passes.</summary>
public sealed class LazyUpdateProvider : Behaviour
{
    private readonly List<RegularUpdateTask> _running = [];
    private readonly List<RegularUpdateTask> _toAdd = [];
    private readonly List<Action> _toRemove = [];

    /// <param name="period">Game seconds from the start of one pass to the start of the next.</param>
    public void Init(float period) => StartRoutine(RunPasses(period));

    public void Add(Action action, SceneObject? target = null) => Add(new RegularUpdateTask(action, target));

    /// <summary>Also calls it once, at once.</summary>
    public void Add(RegularUpdateTask task)
    {
        task.Action();
        _toAdd.Add(task);
    }

    public void Remove(Action action)
    {
        if (RemoveFirst(_toAdd, action))
            return;

        if (!_running.Exists(task => task.Action == action))
            throw new KeyNotFoundException($"{action.Method.Name} is not a lazy update.");

        _toRemove.Add(action);
    }

    private static bool RemoveFirst(List<RegularUpdateTask> tasks, Action action) =>
        tasks.Find(task => task.Action == action) is { } first && tasks.Remove(first);

    private IEnumerator<Wait> RunPasses(float period)
    {
        while (true)
        {
            var start = Time.Now;
            foreach (var task in _running)
            {
                if (task.Target is { IsAlive: true, IsActiveInScene: false })
                    continue;

                task.Action();
                yield return Wait.Frame;
            }

            ApplyChanges();
            yield return Wait.Seconds(period - (Time.Now - start));
        }
    }

    private void ApplyChanges()
    {
        foreach (var action in _toRemove)
            RemoveFirst(_running, action);

        _running.AddRange(_toAdd);
        _toAdd.Clear();
        _toRemove.Clear();
    }
}
