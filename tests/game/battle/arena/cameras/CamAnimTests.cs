/*
 * Checks the sway that turns a camera with the pointer. Each test spawns the same camera, moves
 * the pointer, steps the world and compares the rotation by angle. Scale blends between the
 * camera's rest and the pointer's target: 0 keeps the rest, 1 gives the full range.
 */
using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class CamAnimTests : CameraRigTest
{
    // The pitch range is given backwards on purpose: the sway must stay inside it all the same.
    private const string Sway =
        "rotation: [10, 20, 0]\ncomponents: [Camera, CamAnim: {pitchMin: 6, pitchMax: -4, yawMin: -8, yawMax: 8}]";

    [Fact]
    public void Without_scale_the_camera_stays_at_rest_wherever_the_pointer_is()
    {
        var camera = Spawn(Sway);
        World.World.Input.PostMove(new Vector2(1900, 20));
        World.Step(3);

        Assert.True(Rotations.Angle(Rotations.FromEuler(10, 20, 0), camera.Transform.Rotation) < 0.01f);
    }

    // The menu's staging turns the camera to each screen's point long after the sway has started.
    [Theory]
    [InlineData(0, 7, 0)]
    [InlineData(0.5, 6.5, -4)]
    public void A_camera_turned_after_start_sways_from_where_it_was_put(float scale, float pitch, float yaw)
    {
        var camera = Spawn(Sway);
        var sway = camera.Require<CamAnim>();
        sway.Scale = scale;
        World.World.Input.PostMove(new Vector2(0, 0));
        // Replaces the rest of (10, 20) after the sway has started. The pointer in the corner aims
        // at pitch 6 and yaw -8, so half scale gives (7 + 6) / 2 = 6.5 and (0 - 8) / 2 = -4.
        camera.Transform.LocalRotation = Rotations.FromEuler(7, 0, 0);
        World.Step(3);

        Assert.True(Rotations.Angle(Rotations.FromEuler(pitch, yaw, 0), camera.Transform.Rotation) < 0.2f);
    }

    /// <summary>
    /// Across the 1920 by 1080 screen x runs yaw from -8 to 8, and y runs pitch from 6 to -4. The
    /// last case lies outside the screen and is held at the ends, yaw -8 and pitch -4.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 6, -8)]
    [InlineData(1920, 1080, -4, 8)]
    [InlineData(-500, 3000, -4, -8)]
    public void At_full_scale_the_pointer_sweeps_the_ranges_and_no_further(float x, float y, float pitch, float yaw)
    {
        var camera = Spawn(Sway);
        camera.Require<CamAnim>().Scale = 1;
        World.World.Input.PostMove(new Vector2(x, y));
        World.Step(2);

        Assert.True(Rotations.Angle(Rotations.FromEuler(pitch, yaw, 0), camera.Transform.Rotation) < 0.01f);
    }
}
