/*
 * Checks how the fight camera follows the two fencers: its sideways slide and limits, its field of
 * view, a change of follow target and a pause. Each test sets the start marks with Arena, calls
 * Prepare to spawn the rig and raise OnBattlePrepare, then moves the fencers with Stand and runs
 * the world until the camera settles.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class DynamicCameraTests : ArenaCameraTest
{
    private const string FightCamera = """
        position: [0, 1.5, -5]
        components: [Camera: {fieldOfView: 40}, DynamicCamera: {closeFov: 32, closeFovDistance: 2, farFov: 45, farFovDistance: 6, changeFovSpeed: 3, moveSpeed: 3}]
        """;

    [Fact]
    public void The_camera_slides_after_the_fencers_but_no_further_than_just_past_the_start_marks()
    {
        Arena(-3, 2);
        var camera = Prepare();

        // The fencers' midpoint is -8, far beyond the left mark at -3, yet the camera must stop at
        // -4.07. The right limit lies equally far past its mark: 2 + 1.07 = 3.07.
        Stand(-9, -7);
        World.Run(5);
        Assert.Equal(-4.07f, camera.Transform.Position.X, 3);
        Stand(8, 10);
        World.Run(5);
        Assert.Equal(3.07f, camera.Transform.Position.X, 3);
        Assert.Equal((1.5f, -5f), (camera.Transform.Position.Y, camera.Transform.Position.Z));
    }

    [Theory]
    [InlineData(1.2f, 32)]
    [InlineData(4, 38.5f)]
    [InlineData(9, 45)]
    public void The_view_opens_with_the_distance_between_the_fencers(float gap, float fieldOfView)
    {
        Arena(-1.5f, 1.5f);
        var camera = Prepare();

        // The view is 32 degrees up to a gap of 2 and 45 from a gap of 6. A gap of 4 is halfway,
        // 32 + 13 / 2 = 38.5, while 1.2 and 9 fall outside and take the end values.
        Stand(-gap / 2, gap / 2);
        World.Run(6);

        Assert.Equal(fieldOfView, camera.Require<Camera>().FieldOfView, 2);
    }

    [Fact]
    public void Following_the_same_target_again_keeps_the_glide_and_a_new_target_glides_in_from_the_origin()
    {
        Arena(-3, 3);
        var camera = Prepare();
        var dynamic = camera.Require<DynamicCamera>();
        Stand(-2.4f, -1.6f);
        dynamic.SetFollowTarget(Player.Transform);
        World.Run(5);
        var settled = camera.Transform.Position.X;

        dynamic.SetFollowTarget(Player.Transform);
        World.Step();
        Assert.Equal(settled, camera.Transform.Position.X, 3);

        dynamic.ResetFollowTarget();
        // A single step is too short to glide back from the settled place, so an x this near 0
        // means that following started afresh.
        World.Step();
        Assert.True(Math.Abs(camera.Transform.Position.X) < 0.15f, "a new point starts at the origin");
    }

    [Fact]
    public void A_paused_game_holds_the_camera_still()
    {
        Arena(-3, 3);
        var camera = Prepare();
        Stand(1, 2);
        // Set after the fencers have moved, so the camera has somewhere to go and only the stopped
        // clock holds it at its spawn x of 0.
        World.World.Time.Scale = 0;
        World.Run(1);

        Assert.Equal(0, camera.Transform.Position.X);
    }

    private SceneObject Prepare()
    {
        var camera = SpawnRig(FightCamera);
        Raise(nameof(GameBBMediator.OnBattlePrepare));
        return camera;
    }

    private void Stand(float playerX, float opponentX)
    {
        Player.Transform.Position = new Vector3(playerX, 0.755f, 0.518f);
        Opponent.Transform.Position = new Vector3(opponentX, 0.755f, 0.518f);
    }
}
