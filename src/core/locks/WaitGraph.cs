/*
 * Searches breadth first, from the thread that is about to wait to the threads blocked by what it
 * holds, then to those blocked by them. Each step adds a CycleComponentNode that links back to the
 * start, and a waiter already in its chain closes a cycle, which Describe turns into text. The
 * caller must keep the records unchanged meanwhile, as DeadlockMonitor does with its global lock.
 */
using System.Text;
using System.Threading;

namespace VX.Core;

/// <summary>Which threads wait for which others at one moment, searched for a cycle.</summary>
internal sealed class WaitGraph(IEnumerable<MonitorState> states)
{
    /// <summary>
    /// Built at once from the current owners; records without an owner are grouped under null.
    /// </summary>
    private readonly ILookup<Thread?, MonitorState> _heldBy = states.ToLookup(state => state.OwningThread);

    /// <summary>The deadlock that the thread's wait for the target would complete, or null if the wait is safe.</summary>
    public string? DescribeCycle(Thread thread, MonitorState target)
    {
        var chains = new Queue<CycleComponentNode>(_heldBy.Count);
        chains.Enqueue(new CycleComponentNode(thread, target, null));
        while (chains.TryDequeue(out var chain))
        {
            foreach (var (waiter, held) in BlockedBy(chain.Thread))
            {
                // If thread 1 holds A and asks for B, while thread 2 holds B and waits for A, the
                // chain grows from 1 to 2, and B's waiter 1 is then found in it.
                if (chain.ContainsThread(waiter))
                    return Describe(chain);

                chains.Enqueue(new CycleComponentNode(waiter, held, chain));
            }
        }
        return null;
    }

    private IEnumerable<(Thread Waiter, MonitorState Held)> BlockedBy(Thread owner) =>
        from held in _heldBy[owner]
        from waiter in held.WaitingThreads
        where waiter != owner
        select (waiter, held);

    private string Describe(CycleComponentNode chain)
    {
        var text = new StringBuilder();
        for (var node = chain; node is not null; node = node.Next)
        {
            var id = node.Thread.ManagedThreadId;
            // Lists everything the thread holds, including objects that play no part in the cycle.
            text.AppendLine()
                .Append($"Thread {id} try to lock {Name(node.MonitorState)}, that already locked by another thread at:")
                .Append(Place(node.MonitorState))
                .Append($"Thread {id} holding object ")
                .AppendJoin(", ", _heldBy[node.Thread].Select(held => $"{Name(held)}, locked at:{Place(held)}"))
                .AppendLine();
        }
        return text.ToString();
    }

    private static string Name(MonitorState state) => StringUtils.ObjectToString(state.MonitorObject);

    private static string Place(MonitorState state) => StringUtils.WrapStackTrace(state.WhereLocked);
}
