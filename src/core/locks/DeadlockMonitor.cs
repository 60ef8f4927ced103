/*
 * Pairs the runtime's Monitor with a record of the owner and waiters of each object in use.
 * TryEnter registers the thread as a waiter and looks for a cycle under s_globalLock, waits on the
 * object outside it, and then lets EndWait turn the waiter into the owner or withdraw it. Exit
 * undoes one hold, first in the record and then in the Monitor. A record lives in the table while
 * its object is owned or waited for, and then returns to the pool.
 */
using System.Diagnostics;
using System.Threading;

namespace VX.Core;

/// <summary>
/// A re-entrant lock on any object. A thread whose wait would close a cycle gets a
/// <see cref="SynchronizationLockException"/> that describes the cycle, instead of hanging.
/// </summary>
public static class DeadlockMonitor
{
    /// <summary>
    /// Leaves Track and TryEnter out of a recorded stack trace.
    /// </summary>
    private const int OwnFrames = 2;
    private const string NoStackTrace =
        "StackTrace disabled. To enable set withStackTrace flag or define FORCE_DEADLOCK_STACKTRACE.";

    // Guards the table, the pool and every record. It is never held while waiting for an object.
    private static readonly Lock s_globalLock = new();
    /// <summary>
    /// Compares by reference, as Monitor does, so two equal but distinct objects get separate
    /// records.
    /// </summary>
    private static readonly VXDictionary<object, MonitorState> s_monitorStates = new(
        ReferenceEqualityComparer.Instance
    );
    private static readonly Stack<MonitorState> s_monitorStatesPool = [];

    /// <summary>When above 0, the milliseconds after which <see cref="Lock"/> gives up.</summary>
    public static int LockTimeoutForce { get; set; } = Timeout.Infinite;

    public static DeadlockMonitorCookie Lock(object monitor, bool withStackTrace = false)
    {
        // Read once, so that the test, the wait and the message agree even if another thread
        // changes the setting. Zero or less means a wait without limit.
        var timeout = LockTimeoutForce;
        if (timeout <= 0)
            Enter(monitor, withStackTrace);
        else if (!TryEnter(monitor, timeout, withStackTrace))
            throw new SynchronizationLockException($"Lock timeout exception (LockTimeoutForce is set to {timeout} ms)");

        return new DeadlockMonitorCookie(monitor);
    }

    public static void Enter(object monitor, bool withStackTrace = false)
    {
        if (!TryEnter(monitor, Timeout.Infinite, withStackTrace))
            throw new SynchronizationLockException("DeadlockMonitor: object is not locked.");
    }

    public static bool TryEnter(object monitor, int millisecondsTimeout, bool withStackTrace = false)
    {
        ArgumentNullException.ThrowIfNull(monitor);
        ArgumentOutOfRangeException.ThrowIfLessThan(millisecondsTimeout, Timeout.Infinite);
        if (!Settings.IsMultithreadMode)
            return true;

        MonitorState? state = null;
        var acquired = false;
        try
        {
            lock (s_globalLock)
            {
                // Finding the record and joining its waiters share one hold of the lock, or
                // another thread could recycle the record in between. It is assigned before
                // BeginWait, so that EndWait can clean up if a cycle makes BeginWait throw.
                state = s_monitorStates.GetValueOrDefault(monitor) ?? Track(monitor, withStackTrace);
                BeginWait(state);
            }
            // The owner needs s_globalLock in Exit, so waiting here while holding it would keep
            // the object from ever being freed.
            Monitor.TryEnter(monitor, millisecondsTimeout, ref acquired);
            return acquired;
        }
        finally
        {
            if (state is not null)
                EndWait(monitor, state, acquired);
        }
    }

    public static void Exit(object monitor)
    {
        ArgumentNullException.ThrowIfNull(monitor);
        if (!Settings.IsMultithreadMode)
            return;

        lock (s_globalLock)
        {
            if (!s_monitorStates.TryGetValue(monitor, out var state))
                throw new SynchronizationLockException("DeadlockMonitor: Can't get monitor state.");
            if (state.OwningThread != Thread.CurrentThread)
                throw new SynchronizationLockException("DeadlockMonitor: Object has not been locked by this thread.");

            // The record is released before the Monitor. In the other order, the next thread could
            // already be entered as owner, and this call would erase it.
            state.Release();
            RecycleIfIdle(monitor, state);
        }
        Monitor.Exit(monitor);
    }

    private static MonitorState Track(object monitor, bool withStackTrace)
    {
        var state = s_monitorStatesPool.TryPop(out var free) ? free : new MonitorState();
        if (withStackTrace)
            state.Init(monitor, new StackTrace(OwnFrames, fNeedFileInfo: true));
        else
            state.Init(monitor, NoStackTrace);

        s_monitorStates.Add(monitor, state);
        return state;
    }

    private static void BeginWait(MonitorState state)
    {
        var thread = Thread.CurrentThread;
        // A nested request cannot block, so the owner is not listed as a waiter; EndWait then
        // counts the extra hold through Acquire.
        if (state.OwningThread == thread)
            return;

        // The thread must be listed before the search, which recognises a cycle by meeting this
        // thread again among the waiters.
        state.WaitingThreads.Add(thread);
        if (
            state.OwningThread is not null
            && new WaitGraph(s_monitorStates.Values).DescribeCycle(thread, state) is { } cycle
        )
            throw new SynchronizationLockException(cycle);
    }

    private static void EndWait(object monitor, MonitorState state, bool acquired)
    {
        lock (s_globalLock)
        {
            state.WaitingThreads.Remove(Thread.CurrentThread);
            if (acquired)
                state.Acquire(Thread.CurrentThread);
            else
                RecycleIfIdle(monitor, state);
        }
    }

    private static void RecycleIfIdle(object monitor, MonitorState state)
    {
        // Waiting threads keep a reference to their record, so it may not be pooled for another
        // object while one is left.
        if (state.OwningThread is not null || state.WaitingThreads.Count > 0)
            return;

        s_monitorStates.Remove(monitor);
        state.DeInit();
        s_monitorStatesPool.Push(state);
    }
}
