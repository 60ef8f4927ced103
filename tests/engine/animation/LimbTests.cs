using System.Numerics;

namespace Tavrel.Tests;

public sealed class LimbTests
{
    // An arm hanging from a shoulder, its elbow pulled far round behind and below: the hand up behind the head, out
    // to the side, and thrown down and back.
    [Theory]
    [InlineData(-0.1f, 1.5f, -0.4f)]
    [InlineData(-0.5f, 1.3f, -0.1f)]
    [InlineData(-0.2f, 0.8f, -0.6f)]
    public void An_arm_that_keeps_its_twist_reaches_the_same_elbow_and_hand_without_wringing_the_upper_arm(
        float x,
        float y,
        float z
    )
    {
        var (twisted, kept) = (Pose(x, y, z, keepsTwist: false), Pose(x, y, z, keepsTwist: true));

        Near.Equal(twisted.Elbow, kept.Elbow);
        Near.Equal(twisted.Hand, kept.Hand);
        Assert.True(Math.Abs(twisted.Twist) > 20, $"the plain arm is only twisted {twisted.Twist} degrees");
        Assert.True(Math.Abs(kept.Twist) < 0.5f, $"the arm that keeps its twist is twisted {kept.Twist} degrees");
        Assert.True(kept.Bend < 0.5f, $"the forearm leaves the elbow's bend by {kept.Bend} degrees about its length");
    }

    private static (Vector3 Elbow, Vector3 Hand, float Twist, float Bend) Pose(
        float x,
        float y,
        float z,
        bool keepsTwist
    )
    {
        using var world = new TestWorld();
        var root = world.Spawn(
            """
            components:
              - Animator: {graph: {states: {Hold: {clip: {poses: [{time: 0, Hand.position: [X, Y, Z]}]}}}}}
              - Limb: {end: "@wrist", target: "@Hand", pole: "@pole", front: [0, 0, -1], keepsTwist: KEEPS}
            children:
              - {id: Hand, name: Hand}
              - {id: pole, position: [-1.2, -0.8, -1.6]}
              - name: Chest
                position: [0, 1.3, 0]
                children:
                  - name: Arm
                    position: [-0.19, 0.15, 0]
                    children: [{name: Forearm, position: [0, -0.3, 0], children: [{id: wrist, position: [0, -0.27, 0]}]}]
            """.Replace("X, Y, Z", FormattableString.Invariant($"{x}, {y}, {z}")).Replace(
                "KEEPS",
                keepsTwist ? "true" : "false"
            )
        );
        world.Step();
        var (arm, forearm) = (root.FindChild("Chest/Arm")!.Transform, root.FindChild("Chest/Arm/Forearm")!);
        return (
            forearm.Transform.Position,
            forearm.Children[0].Transform.Position,
            Twist(arm.LocalRotation),
            Math.Abs(Twist(forearm.Transform.LocalRotation))
        );
    }

    // How far a bone lying along -y is turned about its own length.
    private static float Twist(Quaternion turn)
    {
        var degrees = float.RadiansToDegrees(2 * MathF.Atan2(turn.Y, turn.W));
        return degrees > 180 ? degrees - 360
            : degrees < -180 ? degrees + 360
            : degrees;
    }
}
