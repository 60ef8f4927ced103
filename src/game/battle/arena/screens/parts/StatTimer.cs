namespace Tavrel;

/// <summary>A stopwatch on real time.</summary>
public sealed class StatTimer
{
    private readonly float _startTimestamp = World.Current.Time.RealNow;

    /// <summary>Whole seconds; a half goes to the even second.</summary>
    public int TimeSinceStart =>
        (int)MathF.Round(World.Current.Time.RealNow - _startTimestamp, MidpointRounding.ToEven);
}
