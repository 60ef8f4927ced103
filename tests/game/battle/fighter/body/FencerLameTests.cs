using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>The lamé over the jacket: hugging the trunk a few millimetres off it, and ending inside the cloth at the collar.</summary>
public sealed class FencerLameTests : IDisposable
{
    private const float Buried = 0.002f;
    private const int JacketPart = 1;
    private const int BreechesPart = 2;

    private static readonly string[] Trunk = ["Hips", "Spine", "VX_Chest_M", "Neck"];

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void The_lame_s_collar_ends_inside_the_jacket_and_bib_all_round_the_neck(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var cloth = Triangles(body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!);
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

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void Over_the_trunk_the_lame_lies_a_few_millimetres_off_the_cloth(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var cloth = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var lame = body.FindInChildren(WeaponKit.LameName)!.Get<Model>()!.Mesh!;
        var trunk = Trunk.Select(name => cloth.Bones.IndexOf(name)).ToArray();
        var under = Triangles(
            cloth,
            [cloth.Parts[JacketPart], cloth.Parts[BreechesPart]],
            vertex => vertex.Bones.Weights().All(each => trunk.Contains(each.Bone))
        );

        // From the hem to the yoke, away from the collar: nearer, the jacket shows through the lamé in patches as
        // the two meet; further, the lamé stands off the body as a glassy shell round it.
        var off = new List<string>();
        foreach (var point in lame.Vertices.Select(vertex => vertex.Position).Where(at => at.Y is > 1.08f and < 1.4f))
        {
            var axis = new Vector3(0, point.Y, 0);
            var gap = Vector3.Distance(point, axis) - Furthest(under, axis, Vector3.Normalize(point - axis));
            if (gap is < 0.002f or > 0.01f)
                off.Add($"{gap * 1000:0} mm at {point.Y:0.00} m");
        }

        Assert.True(off.Count == 0, $"the lamé stands {string.Join(", ", off.Distinct().Take(12))} off the cloth");
    }

    private static List<(Vector3, Vector3, Vector3)> Triangles(Mesh mesh) => Triangles(mesh, mesh.Parts, _ => true);

    // The triangles of the given parts whose corners all pass the test.
    private static List<(Vector3, Vector3, Vector3)> Triangles(
        Mesh mesh,
        IEnumerable<List<ushort>> parts,
        Func<MeshVertex, bool> keep
    )
    {
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var part in parts)
        {
            for (var corner = 0; corner < part.Count; corner += 3)
            {
                var (a, b, c) = (
                    mesh.Vertices[part[corner]],
                    mesh.Vertices[part[corner + 1]],
                    mesh.Vertices[part[corner + 2]]
                );
                if (keep(a) && keep(b) && keep(c))
                    triangles.Add((a.Position, b.Position, c.Position));
            }
        }

        return triangles;
    }

    // How far from its start a ray last passes through the skin, or nought if it never does.
    private static float Furthest(List<(Vector3, Vector3, Vector3)> skin, Vector3 start, Vector3 direction) =>
        skin.Select(triangle => Crossing(start, direction, triangle.Item1, triangle.Item2, triangle.Item3) ?? 0)
            .DefaultIfEmpty(0)
            .Max();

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
