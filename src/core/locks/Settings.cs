/*
 * Holds process-wide switches, which the static constructor sets to their defaults before the
 * first use, so a host calls SetMultithreadMode only to choose others.
 */
namespace VX.Core;

/// <summary>The core library's threading switches.</summary>
public static class Settings
{
    static Settings() => SetMultithreadMode();

    /// <summary>Outside this mode <see cref="DeadlockMonitor"/> locks nothing.</summary>
    public static bool IsMultithreadMode { get; private set; }

    public static bool MutexesEnabled { get; private set; }

    public static ThreadingUtils.DelayedActionDelegate? DelayedAction { get; private set; }

    public static void SetMultithreadMode(
        bool? enableMutexes = null,
        ThreadingUtils.DelayedActionDelegate? delayedAction = null
    )
    {
        IsMultithreadMode = true;
        // Each call replaces both values: leaving the arguments out turns mutexes on and drops an
        // earlier delayed action.
        MutexesEnabled = enableMutexes ?? true;
        DelayedAction = delayedAction;
    }
}
