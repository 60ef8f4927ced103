/*
 * Narrows the ray's stretch inside the box one axis at a time, keeping the latest entry and the
 * earliest exit; it hits only if that stretch is not empty.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A collider in the shape of a box.</summary>
public sealed class HitBox : Collider
{
    public Vector3 Size { get; set; } = Vector3.One;

    private protected override (float Distance, Vector3 Normal)? Enter(Vector3 origin, Vector3 direction, Vector3 scale)
    {
        var half = Size * scale / 2;
        // Starting from 0 gives an origin inside the box a hit at distance 0, and makes a box
        // behind miss, its exit being negative.
        var (entry, exit, normal) = (0f, float.MaxValue, -direction);
        for (var axis = 0; axis < 3; axis++)
        {
            // A ray parallel to these faces never crosses them, and dividing by 0 would spoil the
            // comparisons.
            if (direction[axis] == 0)
            {
                if (Math.Abs(origin[axis]) > half[axis])
                    return null;

                continue;
            }

            var side = MathF.CopySign(1, direction[axis]);
            var near = (-side * half[axis] - origin[axis]) / direction[axis];
            exit = Math.Min(exit, (side * half[axis] - origin[axis]) / direction[axis]);
            if (near > entry)
                (entry, normal) = (near, Vector3.Zero.WithElement(axis, -side));
        }

        return entry <= exit ? (entry, normal) : null;
    }
}
