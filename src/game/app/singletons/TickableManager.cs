/*
 * Keeps one list for each of the engine's fixed, normal and late updates, and passes each of those
 * calls on to the entries of the matching list. The singleton base classes register an object just
 * before its Init and deregister it just before its DeInit. An object joins each list whose
 * interface it implements.
 */
namespace Tavrel;

/// <summary>Calls what is registered, in that order. Entries may come and go during a pass.</summary>
public sealed class TickableManager : SingletonSceneObject<TickableManager>
{
    private readonly TickList<ITickable> _ticks = new(each => each.Tick());
    private readonly TickList<ILateTickable> _lateTicks = new(each => each.LateTick());
    private readonly TickList<IFixedTickable> _fixedTicks = new(each => each.FixedTick());

    /// <summary>
    /// The first entry makes the manager through Instance; when that yields null, the entry is
    /// dropped. Duplicates are not checked: what is added twice is ticked twice a pass, and one
    /// Deregister removes one of the two.
    /// </summary>
    public static void Register(object target)
    {
        if (target is IFixedTickable fixedTickable)
            Instance?._fixedTicks.Add(fixedTickable);

        if (target is ILateTickable lateTickable)
            Instance?._lateTicks.Add(lateTickable);

        if (target is ITickable tickable)
            Instance?._ticks.Add(tickable);
    }

    /// <summary>Never makes the manager, so it is safe while the world is ending.</summary>
    public static void Deregister(object target)
    {
        TryInstance?._fixedTicks.Remove(target);
        TryInstance?._lateTicks.Remove(target);
        TryInstance?._ticks.Remove(target);
    }

    protected override void OnFixedUpdate()
    {
        var profiled = GameProfiler.BeginIfRunning(GameProfilerSample.FixedTicks);
        _fixedTicks.RunPass();
        GameProfiler.EndIfBegun(profiled);
    }

    protected override void OnUpdate()
    {
        var profiled = GameProfiler.BeginIfRunning(GameProfilerSample.Ticks);
        _ticks.RunPass();
        GameProfiler.EndIfBegun(profiled);
    }

    protected override void OnLateUpdate()
    {
        var profiled = GameProfiler.BeginIfRunning(GameProfilerSample.LateTicks);
        _lateTicks.RunPass();
        GameProfiler.EndIfBegun(profiled);
    }

    private sealed class TickList<TEntry>(Action<TEntry> tick)
    {
        private readonly List<TEntry> _entries = [];
        private int _current = -1;

        public void Add(TEntry entry) => _entries.Add(entry);

        public void Remove(object target)
        {
            var index = target is TEntry entry ? _entries.IndexOf(entry) : -1;
            if (index < 0)
                return;

            // Keeps the pass from skipping an entry. With A, B, C and B running at 1, removing B
            // sets this to 0 and moves C to 1, where the loop's increment finds it.
            if (index <= _current)
                _current--;

            _entries.RemoveAt(index);
        }

        public void RunPass()
        {
            // Count is read anew at each step, so an entry added during the pass is still ticked
            // in it.
            for (_current = 0; _current < _entries.Count; _current++)
                tick(_entries[_current]);
        }
    }
}
