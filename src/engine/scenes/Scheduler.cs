/*
 * Keeps behaviours that have not started in a queue, and those that have in one list per kind of
 * frame call. Enlist chooses between the two, and StartWaiting moves behaviours from the queue to
 * the lists.
 */
namespace Tavrel.Engine;

/// <summary>Starts behaviours and hands out their per-frame calls.</summary>
internal sealed class Scheduler
{
    private readonly Queue<Behaviour> _toStart = [];
    private long _lastSerial;

    public UpdateList FixedUpdates { get; } = new(Callback.FixedUpdate);

    public UpdateList Updates { get; } = new(Callback.Update);

    public UpdateList LateUpdates { get; } = new(Callback.LateUpdate);

    public long NextSerial() => ++_lastSerial;

    public void Enlist(Behaviour behaviour)
    {
        if (!behaviour.IsStarted)
        {
            _toStart.Enqueue(behaviour);
            return;
        }

        FixedUpdates.Add(behaviour);
        Updates.Add(behaviour);
        LateUpdates.Add(behaviour);
    }

    /// <summary>Starts everything that waits, including what those starts make.</summary>
    public void StartWaiting()
    {
        while (_toStart.TryDequeue(out var behaviour))
        {
            // A behaviour may have stopped running, or been started through an earlier entry,
            // since it was queued.
            if (!behaviour.IsRunning || behaviour.IsStarted)
                continue;

            behaviour.Start();
            Enlist(behaviour);
        }
    }
}
