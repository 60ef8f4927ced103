/*
 * Gives Lathe a half circle to turn, from the bottom pole to the top.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A sphere about its centre.</summary>
public sealed class Ball : Lathe
{
    public float Radius { get; init; } = 0.5f;

    private protected override List<Vector2> Points
    {
        get
        {
            // Five steps bend 36 degrees at a point, cosine 0.81, which Lathe smooths; four would
            // bend 45, cosine 0.71, and crease.
            var steps = Math.Max(5, Sides / 2);
            return
            [
                .. Enumerable
                    .Range(0, steps + 1)
                    .Select(step => float.SinCosPi((float)step / steps))
                    .Select(turn => new Vector2(turn.SinPi, -turn.CosPi) * Radius),
            ];
        }
    }
}
