namespace Tavrel;

/// <summary>The stretches of each frame that the game's profiler times.</summary>
public enum GameProfilerSample
{
    FixedTicks,
    Ticks,
    LateTicks,
}
