using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>The shoes seen from behind and in front: the back foot of a lunge shows its heel to the camera.</summary>
public sealed class FencerShoeTests : IDisposable
{
    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void Each_shoe_is_closed_at_the_heel_and_the_toe(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var kit = body.FindInChildren("kit")!.Get<Model>()!.Mesh!;
        var ankles = new[] { "AnkleR", "AnkleL" }.Select(name => kit.Bones.IndexOf(name)).ToArray();

        // Corners are welded by where they stand, since a tube repeats its first column to close its round.
        Vector3 Welded(int index) => Vector3.Round(kit.Vertices[index].Position * 10_000) / 10_000;
        var edges = new Dictionary<(Vector3, Vector3), int>();
        foreach (var part in kit.Parts)
        {
            for (var corner = 0; corner < part.Count; corner += 3)
            {
                int[] corners = [part[corner], part[corner + 1], part[corner + 2]];
                if (!corners.All(index => kit.Vertices[index].Bones.Weights().All(each => ankles.Contains(each.Bone))))
                    continue;

                foreach (var (from, to) in corners.Zip(corners.Skip(1).Append(corners[0])))
                {
                    var (a, b) = (Welded(from), Welded(to));
                    var key = a.X < b.X || (a.X == b.X && (a.Y < b.Y || (a.Y == b.Y && a.Z <= b.Z))) ? (a, b) : (b, a);
                    edges[key] = edges.GetValueOrDefault(key) + 1;
                }
            }
        }

        // An edge that only one face holds is a rim: any wider than a few millimetres shows as a hole in the shoe.
        var rims = edges
            .Where(edge => edge.Value == 1)
            .Select(edge => Vector3.Distance(edge.Key.Item1, edge.Key.Item2))
            .Where(length => length > 0.003f)
            .ToList();
        Assert.True(
            rims.Count == 0,
            $"{rims.Count} edges of an open end, up to {rims.DefaultIfEmpty().Max() * 100:0.0} cm"
        );
    }

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void Each_shoe_lies_flat_on_the_piste_from_the_heel_to_the_ball_of_the_foot(string build)
    {
        var shoes = Shoes(build);
        var (heel, toe) = (shoes.Min(corner => corner.Position.Z), shoes.Max(corner => corner.Position.Z));

        // The toe may lift a little where it rounds off; behind that, any gap under the sole shows as a shoe that
        // hovers, or stands on a plate of its own.
        var lifted = new List<string>();
        for (var z = heel + 0.005f; z < heel + (toe - heel) * 0.85f; z += 0.005f)
        {
            var lowest = Section(shoes, z).Min(point => point.Y);
            if (lowest is < -0.001f or > 0.003f)
                lifted.Add($"{lowest * 1000:0} mm at {(z - heel) * 100:0.0} cm from the heel");
        }

        Assert.True(lifted.Count == 0, $"the sole stands {string.Join(", ", lifted)}");
    }

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void Each_shoe_ends_at_a_firm_heel_and_not_a_rounded_knob(string build)
    {
        var shoes = Shoes(build);
        var heel = shoes.Min(corner => corner.Position.Z);
        var widest = shoes.Max(corner => corner.Position.X) - shoes.Min(corner => corner.Position.X);

        // A shoe's back is a counter that stands up from the sole: a centimetre in front of it the shoe has
        // nearly its full width and its height at the heel, where a rounded end is still a small knob.
        var back = Section(shoes, heel + 0.01f);
        var (width, height) = (back.Max(point => point.X) - back.Min(point => point.X), back.Max(point => point.Y));
        var collar = Section(shoes, heel + 0.04f).Max(point => point.Y);
        Assert.True(width > 0.75f * widest, $"the heel is {width * 100:0.0} cm wide, the shoe {widest * 100:0.0} cm");
        Assert.True(
            height > 0.75f * collar,
            $"the heel stands {height * 100:0.0} cm, the collar {collar * 100:0.0} cm"
        );
    }

    // The shoe of the right foot, in its own axes at rest: each triangle that follows its ankle.
    private List<(Vector3 Position, Vector3 Next, Vector3 Last)> Shoes(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var kit = body.FindInChildren("kit")!.Get<Model>()!.Mesh!;
        var ankle = kit.Bones.IndexOf("AnkleR");
        var triangles = new List<(Vector3, Vector3, Vector3)>();
        foreach (var part in kit.Parts)
        {
            for (var corner = 0; corner < part.Count; corner += 3)
            {
                var (a, b, c) = (
                    kit.Vertices[part[corner]],
                    kit.Vertices[part[corner + 1]],
                    kit.Vertices[part[corner + 2]]
                );
                if (new[] { a, b, c }.All(vertex => vertex.Bones.Weights().All(each => each.Bone == ankle)))
                    triangles.Add((a.Position, b.Position, c.Position));
            }
        }

        return triangles;
    }

    // Where the shoe's surface crosses the upright plane that far along the foot.
    private static List<Vector3> Section(List<(Vector3 Position, Vector3 Next, Vector3 Last)> triangles, float z)
    {
        var points = new List<Vector3>();
        foreach (var (a, b, c) in triangles)
        {
            foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            {
                if ((from.Z - z) * (to.Z - z) <= 0 && from.Z != to.Z)
                    points.Add(Vector3.Lerp(from, to, (z - from.Z) / (to.Z - from.Z)));
            }
        }

        return points;
    }
}
