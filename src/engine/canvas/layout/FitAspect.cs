using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Makes its box the largest of one shape that fits in its parent, or the smallest that covers it.</summary>
public sealed class FitAspect : LayoutBehaviour
{
    /// <summary>Width over height.</summary>
    public float Ratio
    {
        get;
        set => Change(ref field, value);
    } = 1;

    public bool Covers
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override void FitSelf(Axis axis)
    {
        if (Transform.Parent is not Box { Size: var room } || !(Ratio > 0))
            return;

        var height = Covers ? Math.Max(room.Y, room.X / Ratio) : Math.Min(room.Y, room.X / Ratio);
        Box.Set(Vector2.Zero, Vector2.One, Box.Pivot, Vector2.Zero, new Vector2(height * Ratio, height) - room);
    }
}
