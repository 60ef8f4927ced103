namespace VX.Core;

/// <summary>What a host can lend the core library for work across threads.</summary>
public static class ThreadingUtils
{
    /// <summary>Runs an action after a delay.</summary>
    public delegate void DelayedActionDelegate(int milliseconds, ActionNative action);
}
