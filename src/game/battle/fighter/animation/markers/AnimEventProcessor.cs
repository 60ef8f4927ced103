using Tavrel.Engine;

namespace KorvoLib.AnimationExtensions;

/// <summary>
/// A body's queue of clip markers with absolute due times. The game hears markers from here, where they can be
/// taken back or delayed, rather than at the moment the animator passes them.
/// </summary>
public sealed class AnimEventProcessor : Behaviour
{
    /// <summary>Names that are never queued.</summary>
    [Authored]
    private List<string> _ignoredEvents = [];

    // In the order of queueing, not of time.
    private readonly List<TimestampedAnimEvent> _eventsQueue = [];

    public event Action<TimestampedAnimEvent> OnAnimEvent = static _ => { };

    public int Count => _eventsQueue.Count;

    /// <summary>Due one frame later than the marker's time in its clip, whatever the speed or the starting point.</summary>
    public void AddEvent(Marker evt, Clip? clip)
    {
        if (_ignoredEvents.Contains(evt.Name))
            return;

        _eventsQueue.Add(new TimestampedAnimEvent(Time.Now + evt.Time + Time.Delta, evt.Name));
    }

    public void RemoveEvents(string functionName)
    {
        for (var index = _eventsQueue.Count - 1; index >= 0; index--)
        {
            if (_eventsQueue[index].Event == functionName)
                _eventsQueue.RemoveAt(index);
        }
    }

    /// <summary>Seconds until the first queued marker of that name; negative when it is overdue.</summary>
    public float? TimeToEvent(string functionName)
    {
        foreach (var queued in _eventsQueue)
        {
            if (queued.Event == functionName)
                return queued.Timestamp - Time.Now;
        }

        return null;
    }

    public void OffsetAllEvents(float offset)
    {
        for (var index = 0; index < _eventsQueue.Count; index++)
            _eventsQueue[index] = _eventsQueue[index] with { Timestamp = _eventsQueue[index].Timestamp + offset };
    }

    // A listener may take markers out while they are heard; the pass goes on against the new length.
    protected override void OnUpdate()
    {
        var now = Time.Now;
        for (var index = 0; index < _eventsQueue.Count; index++)
        {
            if (_eventsQueue[index].Timestamp <= now)
                OnAnimEvent(_eventsQueue[index]);
        }

        for (var index = _eventsQueue.Count - 1; index >= 0; index--)
        {
            if (_eventsQueue[index].Timestamp <= now)
                _eventsQueue.RemoveAt(index);
        }
    }
}
