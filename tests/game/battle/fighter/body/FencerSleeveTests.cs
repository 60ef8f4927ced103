using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>The sleeves of both bodies as they are made: how full they are at the shoulder.</summary>
public sealed class FencerSleeveTests : IDisposable
{
    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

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
}
