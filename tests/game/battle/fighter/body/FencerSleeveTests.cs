using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>The sleeves of both bodies as they are made: how they run round the arm and how full they are at the shoulder.</summary>
public sealed class FencerSleeveTests : IDisposable
{
    private static readonly string[] Arms = ["ArmR", "ArmL"];

    // The body's materials: mask, jacket, breeches.
    private const int JacketPart = 1;

    // Halfway down the arms' part of the jacket's pictures, which the sleeves take from 0.008 to 0.368 down them.
    private const float ElbowRow = 0.008f + 0.36f / 2;

    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void Each_sleeve_runs_round_the_arm_without_a_twist(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();

        // A ring of the sleeve that turns half round from the one before joins each of its corners to the far side
        // of the arm: its faces cut through the arm from side to side, 12 cm across at the shoulder, and pinch it.
        var longest = Sleeves(body)
            .Max(triangle =>
                new[]
                {
                    Vector3.Distance(triangle.Item1.Position, triangle.Item2.Position),
                    Vector3.Distance(triangle.Item2.Position, triangle.Item3.Position),
                    Vector3.Distance(triangle.Item3.Position, triangle.Item1.Position),
                }.Max()
            );

        Assert.True(longest < 0.1f, $"a face of the sleeve spans {longest * 100:0.0} cm");
    }

    [Theory]
    [InlineData("Man", "ArmR")]
    [InlineData("Man", "ArmL")]
    [InlineData("Woman", "ArmR")]
    [InlineData("Woman", "ArmL")]
    public void The_sleeve_is_no_fuller_at_the_shoulder_than_down_the_upper_arm(string build, string arm)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var shoulder = body.FindInChildren(arm)!.Transform;
        var along = Vector3.Normalize(shoulder.Owner.Children[0].Transform.Position - shoulder.Position);
        var bone = mesh.Bones.IndexOf(arm);

        // How far from the arm's line the cloth that turns with the upper arm stands, by how far down the arm.
        var turning = mesh
            .Vertices.Where(vertex => vertex.Bones.Weights().All(each => each.Bone == bone))
            .Select(vertex => vertex.Position - shoulder.Position)
            .Select(offset =>
                (Down: Vector3.Dot(offset, along), Out: (offset - along * Vector3.Dot(offset, along)).Length())
            )
            .ToList();
        var (top, middle) = (
            turning.Where(point => point.Down < 0.06f).Max(point => point.Out),
            turning.Where(point => point.Down is > 0.1f and < 0.16f).Max(point => point.Out)
        );

        // A shoulder rounder than the arm below it reads as a ball set on a tube.
        Assert.True(
            top <= middle * 1.1f,
            $"the sleeve stands {top * 100:0.0} cm out at the shoulder and {middle * 100:0.0} cm down the arm"
        );
    }

    [Theory]
    [InlineData("Man")]
    [InlineData("Woman")]
    public void Both_sleeves_wear_their_pictures_alike_from_the_elbow_to_the_cuff(string build)
    {
        var body = _world.World.Content.Require<Template>("Characters/" + build).Spawn();
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var (sword, back) = (Rows(mesh, body, "R"), Rows(mesh, body, "L"));

        // A cuff or a band drawn once on the pictures must stand as tall and as far down on one arm as on the other,
        // and where it was drawn: the elbow, the lowest ring that the upper arm alone moves, halfway down the arms'
        // part of the pictures.
        Assert.NotEmpty(sword);
        foreach (var side in new[] { "R", "L" })
            Assert.Equal(ElbowRow, Elbow(mesh, side), 3);
        Assert.Equal(back.Keys.Order(), sword.Keys.Order());
        foreach (var (height, row) in back)
            Assert.True(
                MathF.Abs(sword[height] - row) < 1e-3f,
                $"{height} m up, the rows are {sword[height]} and {row}"
            );
    }

    // The row of the jacket's pictures at the sleeve's elbow: the lowest ring that the upper arm alone moves.
    private static float Elbow(Mesh mesh, string side)
    {
        var (arm, jacket) = (mesh.Bones.IndexOf("Arm" + side), mesh.Parts[JacketPart].ToHashSet());
        var upper = mesh
            .Vertices.Where(
                (vertex, index) =>
                    jacket.Contains((ushort)index) && vertex.Bones.Weights().All(each => each.Bone == arm)
            )
            .ToList();
        var lowest = upper.Min(vertex => vertex.Position.Y);
        return upper.Where(vertex => vertex.Position.Y == lowest).Average(vertex => vertex.Uv.Y);
    }

    // The row of the jacket's pictures on each ring of an arm's sleeve from the elbow's joint down, by its height.
    private static Dictionary<float, float> Rows(Mesh mesh, SceneObject body, string side)
    {
        var bones = new[] { "Arm", "Forearm", "Wrist" }.Select(bone => mesh.Bones.IndexOf(bone + side)).ToArray();
        var elbow = body.FindInChildren("Forearm" + side)!.Transform.Position;
        var jacket = mesh.Parts[JacketPart].ToHashSet();
        return mesh
            .Vertices.Where(
                (vertex, index) =>
                    jacket.Contains((ushort)index)
                    && MathF.Sign(vertex.Position.X) == MathF.Sign(elbow.X)
                    && vertex.Position.Y <= elbow.Y
                    && vertex.Bones.Weights().All(each => bones.Contains(each.Bone))
            )
            .GroupBy(vertex => MathF.Round(vertex.Position.Y, 3))
            .ToDictionary(ring => ring.Key, ring => ring.Average(vertex => vertex.Uv.Y));
    }

    // Every triangle that an arm moves at all.
    private static List<(MeshVertex, MeshVertex, MeshVertex)> Sleeves(SceneObject body)
    {
        var mesh = body.FindInChildren(SportsmanConstructor.ModelName)!.Get<Model>()!.Mesh!;
        var arms = Arms.Select(name => mesh.Bones.IndexOf(name)).ToArray();
        bool Moved(MeshVertex vertex) => vertex.Bones.Weights().Any(each => arms.Contains(each.Bone));
        var sleeves = new List<(MeshVertex, MeshVertex, MeshVertex)>();
        foreach (var part in mesh.Parts)
        {
            for (var corner = 0; corner < part.Count; corner += 3)
            {
                var (a, b, c) = (
                    mesh.Vertices[part[corner]],
                    mesh.Vertices[part[corner + 1]],
                    mesh.Vertices[part[corner + 2]]
                );
                if (Moved(a) && Moved(b) && Moved(c))
                    sleeves.Add((a, b, c));
            }
        }

        return sleeves;
    }
}
