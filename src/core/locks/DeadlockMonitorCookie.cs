namespace VX.Core;

/// <summary>One hold of a <see cref="DeadlockMonitor"/> lock, released by the first disposal.</summary>
public struct DeadlockMonitorCookie : IDisposable
{
    private object? m_monitor;

    internal DeadlockMonitorCookie(object monitor) => m_monitor = monitor;

    public void Dispose()
    {
        if (m_monitor is null)
            return;

        DeadlockMonitor.Exit(m_monitor);
        m_monitor = null;
    }
}
