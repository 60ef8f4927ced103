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
}
