namespace Tavrel;

/// <summary>Makes the world's time scale the product of one factor for each reason.</summary>
public sealed class TimeSwitcher : WorldSystem
{
    private readonly Dictionary<TimeType, float> _factors = [];

    private static Dictionary<TimeType, float> Factors => World.Current.Get<TimeSwitcher>()._factors;

    public static void SetTimescale(TimeType type, float factor)
    {
        Factors[type] = factor;
        var scale = 1f;
        foreach (var each in Factors.Values)
            scale *= each;

        World.Current.Time.Scale = scale;
    }

    /// <exception cref="KeyNotFoundException">That factor has never been set.</exception>
    public static float GetTimescale(TimeType type) => Factors[type];
}
