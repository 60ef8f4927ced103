/*
 * Checks how positions, rotations and scales pass from parent to child, and how rotations convert
 * to and from Euler angles in degrees. The hierarchy tests share one turned, scaled and shifted
 * parent with a single child.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class TransformTests
{
    private const string Turned =
        "{position: [10, 0, 0], rotation: [0, 90, 0], scale: 2, children: [{position: [0, 1, 1]}]}";

    [Fact]
    public void A_child_follows_its_parent_and_a_quarter_turn_faces_along_x()
    {
        using var world = new TestWorld();
        var parent = world.Spawn(Turned);
        var child = parent.Children[0].Transform;
        // The child's (0, 1, 1) doubles to (0, 2, 2), the quarter turn about y takes it to (2, 2,
        // 0), and the parent's position adds 10 to x.
        Near.Equal(new Vector3(12, 2, 0), child.Position);
        Near.Equal(Vector3.UnitX, child.Forward);

        parent.Transform.Position = Vector3.Zero;

        Near.Equal(new Vector3(2, 2, 0), child.Position);
    }

    [Theory]
    [InlineData(false, 0, 1, 1, 1)]
    [InlineData(true, 12, 2, 0, 2)]
    public void Reparenting_keeps_the_local_or_the_world_pose(
        bool keepWorldPose,
        float x,
        float y,
        float z,
        float scale
    )
    {
        using var world = new TestWorld();
        var child = world.Spawn(Turned).Children[0];

        child.SetParent(new SceneObject("Other"), keepWorldPose);

        Near.Equal(new Vector3(x, y, z), child.Transform.Position);
        Near.Equal(new Vector3(scale), child.Transform.Scale);
    }

    /// <summary>
    /// At a pitch of 90 yaw and roll turn about the same axis, so that case has no roll.
    /// </summary>
    [Theory]
    [InlineData(30, 270, 10)]
    [InlineData(340, 45, 200)]
    [InlineData(90, 120, 0)]
    public void Euler_angles_read_back_as_they_were_set(float x, float y, float z) =>
        Near.Equal(new Vector3(x, y, z), Rotations.FromEuler(x, y, z).ToEuler(), tolerance: 0.05f);

    [Fact]
    public void Looking_somewhere_keeps_the_horizon_level() =>
        Near.Equal(new Vector3(45, 270, 0), Rotations.Looking(new Vector3(-1, -1, 0)).ToEuler(), tolerance: 0.05f);
}
