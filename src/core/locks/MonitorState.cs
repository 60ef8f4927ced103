using System.Diagnostics;
using System.Threading;

namespace VX.Core;

/// <summary>Who holds one locked object and who waits for it. Records are pooled.</summary>
internal sealed class MonitorState
{
    private string? m_whereLocked;
    private StackTrace? m_whereLockedStack;

    public object? MonitorObject { get; private set; }

    public VXList<Thread> WaitingThreads { get; } = [];

    public Thread? OwningThread { get; private set; }

    /// <summary>The owner's nested holds beyond the first.</summary>
    public int ReentranceCount { get; private set; }

    /// <summary>Where the object was first asked for since it was last free, which need not be by its owner.</summary>
    public string WhereLocked
    {
        get
        {
            if (m_whereLockedStack is null)
                return m_whereLocked ?? "";

            Assert.Test(m_whereLocked.IsNullOrEmpty(), "Stack trace and string both contains value");
            return m_whereLockedStack.ToString();
        }
    }

    public void Init(object monitor, StackTrace whereLocked)
    {
        MonitorObject = monitor;
        m_whereLockedStack = whereLocked;
    }

    public void Init(object monitor, string whereLocked)
    {
        MonitorObject = monitor;
        m_whereLocked = whereLocked;
    }

    public void Acquire(Thread thread)
    {
        if (OwningThread == thread)
            ReentranceCount++;
        else
            OwningThread = thread;
    }

    public void Release()
    {
        if (ReentranceCount > 0)
            ReentranceCount--;
        else
            OwningThread = null;
    }

    public void DeInit()
    {
        Assert.TestStrong(ReentranceCount == 0, "DeadlockMonitor.MonitorState.ReentranceCount != 0 on DeInit");
        Assert.TestStrong(
            WaitingThreads.Count == 0,
            "DeadlockMonitor.MonitorState.WaitingThreads.Count != 0 on DeInit"
        );
        MonitorObject = null;
        OwningThread = null;
        m_whereLocked = null;
        m_whereLockedStack = null;
    }
}
