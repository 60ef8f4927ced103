namespace KorvoLib.Replay;

/// <summary>
/// The events that one object has recorded in the replay's queue, so that it can take them back when it goes: their
/// callbacks would otherwise keep it, and whatever it holds, for as long as the queue lives.
/// </summary>
public sealed class RecordedEvents
{
    private readonly List<ReplayableEvent> _recorded = [];
    private ReplayableEventsQueue? _queue;

    /// <summary>Plays <paramref name="play"/> at once, and again in a replay when there is a queue to record it in.</summary>
    public void Record(ReplayableEventsQueue? queue, Action play)
    {
        if (queue is not { IsAlive: true })
        {
            play();
            return;
        }

        // Those that the queue has replayed or forgotten are no longer ours to take back.
        if (_queue == queue)
            _recorded.RemoveAll(recorded => !queue.Holds(recorded));
        else
            _recorded.Clear();

        _queue = queue;
        _recorded.Add(queue.ProcessEvent(play, static () => { }));
    }

    /// <summary>Takes back every event still in the queue.</summary>
    public void RemoveAll()
    {
        if (_queue is { IsAlive: true } queue)
        {
            foreach (var recorded in _recorded)
                queue.RemoveEvent(recorded);
        }

        _recorded.Clear();
        _queue = null;
    }
}
