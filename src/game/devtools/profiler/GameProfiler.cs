using VX.Core.Engine;

namespace Tavrel;

/// <summary>The developers' profiler of the game: it times the ticked services' passes of each frame.</summary>
public sealed class GameProfiler : VXProfiler<GameProfiler, GameProfilerSample>
{
    /// <summary>Begins a sample when the profiler runs; answers whether it did, for <see cref="EndIfBegun"/>.</summary>
    public static bool BeginIfRunning(GameProfilerSample sample)
    {
        if (TryInstance == null)
            return false;

        BeginSample(sample);
        return true;
    }

    public static void EndIfBegun(bool begun)
    {
        if (begun)
            EndSample();
    }
}
