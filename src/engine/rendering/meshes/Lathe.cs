/*
 * Turns a profile into one sheet of vertices, a row for each ring and a column for each step
 * around. Build asks Points for the profile, which a derived shape may override, and Rings gives
 * each point its normal, or two where the profile bends sharply.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A profile turned about the y axis. It is smooth except where the profile bends sharply.</summary>
public class Lathe : Solid
{
    /// <summary>
    /// The cosine of about 41 degrees; a sharper bend becomes an edge.
    /// </summary>
    private const float SmoothCosine = 0.75f;

    /// <summary>Radius and height, from the foot upward; a radius of 0 closes an end.</summary>
    public List<Vector2> Profile { get; init; } = [];

    public int Sides { get; init; } = 20;

    private protected virtual List<Vector2> Points => Profile;

    private protected override void Build(MeshBuilder builder)
    {
        var points = Points;
        if (points.Count < 2)
            return;

        var rings = Rings(points).ToList();
        var (foot, top) = (points.Min(point => point.Y), points.Max(point => point.Y));
        // The extra column lies on the first again, so that the picture ends at 1 there instead of
        // running back to 0.
        builder.AddSheet(
            rings.Count,
            Sides + 1,
            (row, column) =>
            {
                var (sin, cos) = float.SinCosPi(2f * column / Sides);
                Vector3 Turned(Vector2 flat) => new(-flat.X * sin, flat.Y, flat.X * cos);

                var height = Maths.InverseLerp(foot, top, rings[row].Point.Y);
                return builder.Vertex(
                    Turned(rings[row].Point),
                    Turned(rings[row].Normal),
                    new((float)column / Sides, 1 - height),
                    height
                );
            }
        );
    }

    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Rings(List<Vector2> points)
    {
        Vector2 NormalAfter(int index)
        {
            var along =
                points[Math.Clamp(index, 0, points.Count - 2) + 1] - points[Math.Clamp(index, 0, points.Count - 2)];
            // A step straight up, (0, 1), gives (1, 0), away from the axis; a profile listed from
            // the top down would have its normals inward.
            return new Vector3(along.Y, -along.X, 0).Direction().AsVector2();
        }

        for (var index = 0; index < points.Count; index++)
        {
            var (before, after) = (NormalAfter(index - 1), NormalAfter(index));
            // At a cylinder's foot the normals (0, -1) and (1, 0) have a dot of 0, so the point
            // gives two rings, one for each side of the edge.
            if (Vector2.Dot(before, after) < SmoothCosine)
                yield return (points[index], before);
            else
                after += before;

            yield return (points[index], after);
        }
    }
}
