using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>Where the lamé meets the jacket: its collar must end inside the cloth, with no rim showing.</summary>
public sealed class FencerLameTests : IDisposable
{
    private const float Buried = 0.002f;

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void The_lame_s_collar_ends_inside_the_jacket_and_bib_all_round_the_neck(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var cloth = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var lame = body.FindInChildren(WeaponKit.LameName)!.Get<Model>()!.Mesh!;
        var top = lame.Vertices.Max(vertex => vertex.Position.Y);
        var collar = lame.Vertices.Where(vertex => vertex.Position.Y > top - 0.002f).Select(vertex => vertex.Position);

        // The lamé reaches the base of the neck, so no band of bare jacket shows between it and the bib.
        var shoulders = body.FindInChildren("ArmR")!.Transform.Position.Y;
        Assert.True(top > shoulders, $"the lamé stops {(shoulders - top) * 100:0.0} cm below the shoulders");

        // Seen from the neck's axis, the cloth's outer skin lies beyond each point of the lamé's edge by a few
        // millimetres: an edge standing out of the cloth, or flush with it, draws as a ring round the collar.
        var proud = new List<string>();
        foreach (var point in collar)
        {
            var axis = new Vector3(0, point.Y, 0);
            var outward = Vector3.Normalize(point - axis);
            var skin = Furthest(cloth, axis, outward);
            if (Vector3.Distance(point, axis) > skin - Buried)
            {
                var degrees = float.RadiansToDegrees(MathF.Atan2(outward.X, outward.Z));
                proud.Add($"{degrees:0} degrees, {(Vector3.Distance(point, axis) - skin + Buried) * 1000:0} mm short");
            }
        }

        Assert.True(proud.Count == 0, $"the lamé's collar is not buried in the cloth at {string.Join(", ", proud)}");
    }

    // How far from its start a ray last passes through the mesh's skin, or nought if it never does.
    private static float Furthest(Mesh mesh, Vector3 start, Vector3 direction)
    {
        var furthest = 0f;
        foreach (var part in mesh.Parts)
        {
            for (var corner = 0; corner < part.Count; corner += 3)
            {
                var (a, b, c) = (
                    mesh.Vertices[part[corner]].Position,
                    mesh.Vertices[part[corner + 1]].Position,
                    mesh.Vertices[part[corner + 2]].Position
                );
                if (Crossing(start, direction, a, b, c) is { } distance)
                    furthest = Math.Max(furthest, distance);
            }
        }

        return furthest;
    }

    private static float? Crossing(Vector3 start, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var across = Vector3.Cross(direction, ac);
        var determinant = Vector3.Dot(ab, across);
        if (MathF.Abs(determinant) < 1e-9f)
            return null;

        var offset = start - a;
        var u = Vector3.Dot(offset, across) / determinant;
        var turned = Vector3.Cross(offset, ab);
        var v = Vector3.Dot(direction, turned) / determinant;
        var distance = Vector3.Dot(ac, turned) / determinant;
        return u is >= 0 and <= 1 && v >= 0 && u + v <= 1 && distance > 0 ? distance : null;
    }
}
