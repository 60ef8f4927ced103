using System.Threading;

namespace VX.Core;

/// <summary>One link of a chain of waits, newest first: a thread and the lock that it waits for.</summary>
internal sealed record CycleComponentNode(Thread Thread, MonitorState MonitorState, CycleComponentNode? Next)
{
    public bool ContainsThread(Thread thread) => Thread == thread || Next?.ContainsThread(thread) == true;
}
