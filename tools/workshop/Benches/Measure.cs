/*
 * Runs an action for at least a second unmeasured, then a fixed number of times for the reading.
 * The action therefore runs an unknown number of times and has to be repeatable. Time is reported
 * as a median, which a few slow runs hardly move, but allocation as a mean.
 */
using System.Diagnostics;

namespace Tavrel.Workshop.Benches;

/// <summary>Stopwatch and allocation readings of an action, taken once the runtime has optimised it.</summary>
internal static class Measure
{
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromSeconds(1);

    public static double MedianMilliseconds(Action action, int runs = 1000)
    {
        WarmUp(action);
        var times = new double[runs];
        for (var run = 0; run < runs; run++)
        {
            var start = Stopwatch.GetTimestamp();
            action();
            times[run] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        return Percentile(times, 0.5);
    }

    /// <summary>The mean number of bytes that one run allocates on this thread.</summary>
    public static double AllocatedBytes(Action action, int runs = 1000)
    {
        WarmUp(action);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var run = 0; run < runs; run++)
            action();

        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)runs;
    }

    public static double Percentile(IEnumerable<double> values, double fraction)
    {
        var sorted = values.Order().ToArray();
        // With 1000 values, 0.5 gives index 500, the upper of the two middle ones; a fraction of 1
        // is held to the last. An empty sequence throws.
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * fraction))];
    }

    private static void WarmUp(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < WarmUpTime)
            action();
    }
}
