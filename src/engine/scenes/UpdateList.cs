/*
 * Calls one per-frame callback on the behaviours that override it. Add only queues a newcomer in
 * _joining; Run sorts the queue into _members, then calls the running members and closes the gaps
 * left by stopped ones in the same pass. A behaviour added during a callback therefore gets its
 * first call in the next Run. The bit in Memberships marks a behaviour as queued or listed, so
 * that it is not entered twice.
 */
using System.Reflection;

namespace Tavrel.Engine;

/// <summary>The running behaviours that override one per-frame callback, always in the same order.</summary>
internal sealed class UpdateList(Callback callback)
{
    private static readonly Comparer<Behaviour> Order = Comparer<Behaviour>.Create(
        (a, b) => (a.UpdateOrder, a.Serial).CompareTo((b.UpdateOrder, b.Serial))
    );

    private readonly Dictionary<Type, bool> _overrides = [];
    private readonly List<Behaviour> _members = [];
    private readonly List<Behaviour> _joining = [];
    private readonly int _bit = 1 << (int)callback;

    public void Add(Behaviour behaviour)
    {
        if ((behaviour.Memberships & _bit) != 0 || !Overrides(behaviour.GetType()))
            return;

        behaviour.Memberships |= _bit;
        _joining.Add(behaviour);
    }

    public void Run()
    {
        // With no equal member, BinarySearch returns the complement of the insertion index, and ~
        // turns it back; two members with the same UpdateOrder and Serial would make Insert throw.
        foreach (var behaviour in _joining)
            _members.Insert(~_members.BinarySearch(behaviour, Order), behaviour);

        _joining.Clear();

        // Those that have stopped are dropped on the way, so disabling costs nothing and is safe at any moment.
        var kept = 0;
        for (var index = 0; index < _members.Count; index++)
        {
            var behaviour = _members[index];
            if (!behaviour.IsRunning)
            {
                behaviour.Memberships &= ~_bit;
                continue;
            }

            // With A, B, C and B stopped, C moves from index 2 to 1 and kept ends at 2, so one
            // tail entry is cut.
            if (kept++ != index)
                _members[kept - 1] = behaviour;

            behaviour.Call(callback);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    private bool Overrides(Type type)
    {
        if (_overrides.TryGetValue(type, out var known))
            return known;

        var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return _overrides[type] = method?.DeclaringType != typeof(Behaviour);
    }
}
