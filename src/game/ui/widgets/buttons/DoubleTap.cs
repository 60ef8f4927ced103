namespace Tavrel;

/// <summary>Tells a second press that comes quickly from one that stands alone, in real time.</summary>
public sealed class DoubleTap(float doubleClickDelay = 0.2f)
{
    private float _pressTimestamp;

    public float TimeSinceLastPress => World.Current.Time.RealNow - _pressTimestamp;

    /// <returns>Whether this press completes a double tap.</returns>
    public bool OnPress()
    {
        var isDouble = TimeSinceLastPress < doubleClickDelay;
        _pressTimestamp = World.Current.Time.RealNow;
        return isDouble;
    }
}
