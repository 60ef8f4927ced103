using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>The name and the country across the back of the jacket, placed and sized as a fencer's lettering is.</summary>
public sealed class FencerBackTests : IDisposable
{
    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void The_name_over_the_country_fills_the_upper_back_below_the_shoulders(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var printed = mesh.Vertices.Where(vertex => vertex.Printed.X == (float)Printed.NameOverCountry).ToList();
        var place = printed[0].Print;
        var (centre, size) = (new Vector2(place.X, place.Y), new Vector2(place.Z, place.W));

        // Down the middle of the back, and across it halfway down the block.
        var middle = printed.MinBy(vertex => MathF.Abs(vertex.Uv.X - centre.X)).Uv.X;
        var spine = printed.Where(vertex => vertex.Uv.X == middle).OrderBy(vertex => vertex.Uv.Y).ToList();
        float HeightAt(float v) => Along(spine, v, vertex => vertex.Uv.Y, vertex => vertex.Position.Y);
        var (top, bottom) = (HeightAt(centre.Y - size.Y / 2), HeightAt(centre.Y + size.Y / 2));
        var row = printed.MinBy(vertex => MathF.Abs(HeightAt(vertex.Uv.Y) - (top + bottom) / 2)).Uv.Y;
        var ring = printed.Where(vertex => vertex.Uv.Y == row).OrderBy(vertex => vertex.Uv.X).ToList();
        float AcrossAt(float u) => Along(ring, u, vertex => vertex.Uv.X, vertex => vertex.Position.X);
        var width = MathF.Abs(AcrossAt(centre.X + size.X / 2) - AcrossAt(centre.X - size.X / 2));
        var back = ring.Max(vertex => vertex.Position.X) - ring.Min(vertex => vertex.Position.X);

        // The name runs across the shoulders and the country below it, each in letters some 7 to 10 cm high: a
        // block a quarter of a metre tall across most of the back, but short of its sides, where letters would
        // turn away from one behind; on its flat between the shoulders' line, where the cloth turns over to the
        // collar, and the waist.
        var shoulders = body.FindInChildren("ArmR")!.Transform.Position.Y;
        var waist = body.FindInChildren("Spine")!.Transform.Position.Y;
        Assert.True(top <= shoulders, $"the lettering runs {(top - shoulders) * 100:0.0} cm over the shoulders");
        Assert.True(bottom >= waist, $"the lettering runs {(waist - bottom) * 100:0.0} cm below the waist");
        Assert.True(top - bottom >= 0.22f, $"the lettering stands {(top - bottom) * 100:0.0} cm tall");
        Assert.True(
            width >= 0.7f * back && width <= 0.85f * back,
            $"the lettering spans {width * 100:0.0} cm of the back's {back * 100:0.0}"
        );
    }

    // A value of the surface, taken between the two corners on either side of a picture coordinate.
    private static float Along(
        List<MeshVertex> line,
        float at,
        Func<MeshVertex, float> key,
        Func<MeshVertex, float> value
    )
    {
        var after = line.FindIndex(vertex => key(vertex) >= at);
        if (after <= 0)
            return value(line[after < 0 ? ^1 : 0]);

        var (from, to) = (line[after - 1], line[after]);
        return float.Lerp(value(from), value(to), (at - key(from)) / (key(to) - key(from)));
    }
}
