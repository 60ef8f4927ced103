using System.Numerics;

namespace Tavrel;

/// <summary>Finds where two blades meet: halfway across the narrowest gap between them.</summary>
public static class BladeContact
{
    // Metres: blades farther apart than this have not met, and a clash shows on the fencer's own blade instead.
    private const float MeetingGap = 0.2f;

    /// <summary>
    /// The points of two segments nearest to each other. Parallel segments pair the first one's start with its
    /// nearest point of the other; a zero-length segment is its one point.
    /// </summary>
    public static (Vector3 Own, Vector3 Other) Nearest(Vector3 from, Vector3 to, Vector3 otherFrom, Vector3 otherTo)
    {
        var (along, otherAlong, between) = (to - from, otherTo - otherFrom, from - otherFrom);
        var (a, e) = (Vector3.Dot(along, along), Vector3.Dot(otherAlong, otherAlong));
        var (b, c, f) = (Vector3.Dot(along, otherAlong), Vector3.Dot(along, between), Vector3.Dot(otherAlong, between));
        const float Tiny = 1e-9f;
        float s;
        float t;
        if (a <= Tiny)
        {
            s = 0;
            t = e <= Tiny ? 0 : Maths.Clamp01(f / e);
        }
        else if (e <= Tiny)
        {
            (s, t) = (Maths.Clamp01(-c / a), 0);
        }
        else
        {
            var denominator = a * e - b * b;
            s = denominator > Tiny ? Maths.Clamp01((b * f - c * e) / denominator) : 0;
            t = (b * s + f) / e;
            // Past an end of the other segment, clamp there and find the first segment's point again.
            if (t < 0)
                (t, s) = (0, Maths.Clamp01(-c / a));
            else if (t > 1)
                (t, s) = (1, Maths.Clamp01((b - c) / a));
        }

        return (from + along * s, otherFrom + otherAlong * t);
    }

    /// <summary>
    /// Where a fencer's blade meets the other fencer's, or null when either has no blade or the two are apart. The
    /// blades of a parry pass a few centimetres apart, so the middle of the gap is where the eye sees them cross.
    /// </summary>
    public static Vector3? Between(Saber? own, Saber? other)
    {
        if (own == null || other == null)
            return null;

        var (mine, theirs) = Nearest(own.Transform.Position, own.EndPoint, other.Transform.Position, other.EndPoint);
        return Vector3.Distance(mine, theirs) <= MeetingGap ? Vector3.Lerp(mine, theirs, 0.5f) : null;
    }
}
