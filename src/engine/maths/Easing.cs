namespace Tavrel.Engine;

/// <summary>The shapes of the eases.</summary>
public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>How much of the change is done after that fraction of its time.</summary>
    public static float At(this Ease ease, float t)
    {
        var left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.InOutCubic => t < 0.5f ? 4 * t * t * t : 1 - 4 * left * left * left,
            Ease.InOutQuart => t < 0.5f ? 8 * t * t * t * t : 1 - 8 * left * left * left * left,
            Ease.OutBack => 1 - left * left * (left - Overshoot * t),
            Ease.Step => MathF.Floor(t),
            _ => t,
        };
    }
}
