namespace Tavrel.Tests;

/// <summary>Measures what an action allocates once it is warm.</summary>
internal static class Allocations
{
    public static long OfSecondRun(Action action)
    {
        action();
        var before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }
}
