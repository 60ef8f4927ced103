/*
 * Checks the camera shake that a confirmed hit starts. Rig spawns a camera with one shake preset,
 * the tests confirm hits on either fencer's PlayerAttack, and the result is read from the shake's
 * state and the camera's rotation. The preset's curve is flat at 1, so the yaw is off by the full
 * amplitude at whatever moment of the shake it is read.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class CameraShakeControllerTests : ArenaCameraTest
{
    /// <summary>
    /// The same angles as the rotation in Rig's YAML; the two must be changed together.
    /// </summary>
    private static readonly Quaternion s_rest = Rotations.FromEuler(-3, 10, 0);

    [Fact]
    public void A_touch_during_a_shake_starts_nothing_and_the_camera_ends_exactly_where_it_was()
    {
        var (camera, shake) = Rig(canBeInverted: true);

        Player.Require<PlayerAttack>().ConfirmHit();
        World.Run(0.1f);
        Opponent.Require<PlayerAttack>().ConfirmHit();
        // Now 0.55 s after the first touch, whose shake ended at 0.5 s. A shake started by the
        // second touch at 0.1 s would last until 0.6 s, so stillness here proves that it was
        // ignored.
        World.Run(0.45f);

        Assert.False(shake.IsShaking);
        Assert.Equal(s_rest, camera.Transform.Rotation);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void The_opponents_touches_mirror_the_yaw_when_the_preset_allows(bool canBeInverted, float mirrored)
    {
        var (camera, _) = Rig(canBeInverted);
        Player.Require<PlayerAttack>().ConfirmHit();
        World.Run(0.2f);
        var players = Yaw(camera);
        // Takes the time to 0.7 s, past the end of the first shake, since a touch during it would
        // start nothing.
        World.Run(0.5f);

        Opponent.Require<PlayerAttack>().ConfirmHit();
        World.Run(0.2f);

        Assert.Equal(2, players, 2);
        Assert.Equal(2 * mirrored, Yaw(camera), 2);
    }

    [Fact]
    public void A_shake_in_slow_motion_lasts_its_time_in_real_seconds()
    {
        var (_, shake) = Rig(canBeInverted: false);
        // Counted in game time, 0.5 s would take 2.5 real seconds at this scale. The shake must
        // instead be on at 0.45 s and over at 0.55 s.
        World.World.Time.Scale = 0.2f;

        Player.Require<PlayerAttack>().ConfirmHit();
        World.Run(0.45f);
        Assert.True(shake.IsShaking);
        World.Run(0.1f);

        Assert.False(shake.IsShaking);
    }

    // A shake of 0.5 s that turns the yaw 2 degrees for all of its life.
    private (SceneObject Camera, CameraShakeController Shake) Rig(bool canBeInverted)
    {
        // The flag is put in lower case because bool.ToString gives "True" or "False".
        var rig = SpawnRig(
            $$"""
            rotation: [-3, 10, 0]
            id: camera
            components:
              - CameraShakeController:
                  presets: [{target: "@camera", time: 0.5, amplitude: 2, canBeInverted: {{canBeInverted.ToString().ToLowerInvariant()}}, yCurve: [[0, 1], [1, 1]]}]
            """
        );
        return (rig, rig.Require<CameraShakeController>());
    }

    // Degrees of yaw away from the rest.
    private static float Yaw(SceneObject camera) => camera.Transform.Rotation.ToEuler().Y - 10;
}
