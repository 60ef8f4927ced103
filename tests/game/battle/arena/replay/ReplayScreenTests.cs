/*
 * Checks what the player sees and hears during a replay: its camera, its screen and sound,
 * skipping by a click, the fade at its end and the framing of the fencers. The constructor
 * resolves the camera controller, puts a scene camera on the stack and fences a bout up to a point
 * where it can be won. Most tests then win until the replay starts and compare the top of the
 * camera stack, the screen or the fade during the replay with what is there afterwards.
 */
using System.Numerics;
using CameraTools.Sources;
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class ReplayScreenTests : SoundBoutTest
{
    public ReplayScreenTests()
    {
        // The result is not used; the call is there to have the controller resolved before the
        // bout starts.
        Service<ReplayCameraController>();
        // The scene's own camera, which start-up puts at the bottom of the stack.
        Service<CameraStack>().Push(World.Add<Camera>());
        Fence("test1");
        World.Run(2.5f);
    }

    private static Camera? TopCamera => Service<CameraStack>().TopCamera;

    private static Transform PlayerRoot => Mediator.Player.Owner.Root.Transform;

    [Fact]
    public void The_replay_is_seen_through_a_camera_on_the_player_with_its_own_screen_and_the_view_comes_back()
    {
        WinUntilTheReplay();
        World.Step();
        // Camera and screen are noted while the replay runs, because both are gone again once it
        // has ended.
        var during = TopCamera;
        var screenShown = Service<Gui>().Get<ReplayScreen>() is { Owner.IsActive: true };
        StepWhile(() => Replay.IsPlaying);
        World.Step();

        Assert.Equal(ReplayCameraController.ReplayCameraTag, during?.Owner.Tag);
        // The replay camera sits under the player's root object, so it is placed relative to the
        // player and not to the arena.
        Assert.Equal(PlayerRoot, during?.Owner.Root.Transform);
        Assert.True(screenShown);
        Assert.Equal(1, Count(ReplayScreen.ReplaySound));
        Assert.NotEqual(ReplayCameraController.ReplayCameraTag, TopCamera?.Owner.Tag);
        Assert.DoesNotContain(during, Service<CameraStack>().Cameras);
        Assert.False(Service<Gui>().Get<ReplayScreen>() is { Owner.IsActive: true });
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    // The box closes at a click anywhere, before the replay's screen hears the same click.
    public void A_click_during_the_replay_skips_it_at_once_unless_it_closes_a_message_box(bool boxOpen, bool goesOn)
    {
        WinUntilTheReplay();
        World.Run(0.3f);
        if (boxOpen)
            Service<Gui>().Show<MessageBoxScreen>(GuiScreenType.Dialog);
        World.Step();

        World.Click(new Vector2(960, 540));
        World.Step(2);

        // One flag serves both checks: the picture and the replay's sound must go on together or
        // stop together.
        Assert.Equal(goesOn, Replay.IsPlaying);
        Assert.Equal(goesOn, Audio.Group(ReplayScreen.ReplaySound).IsPlaying);
    }

    [Fact]
    public void The_picture_is_uncovered_after_a_replay_that_ends_while_it_is_being_covered()
    {
        var fade = Service<FadeEffect>();
        WinUntilTheReplay();
        var covered = 0f;
        // The condition is evaluated as the loop steps, so it also serves to record the deepest
        // cover reached while the replay was still playing.
        StepWhile(() =>
        {
            covered = Math.Max(covered, fade.FadeValue);
            return Replay.IsPlaying;
        });

        World.Run(1.5f);

        // Without some covering during the replay, the final check for 0 would pass without having
        // tested anything.
        Assert.True(covered > 0, "the replay's time ran out before its playback did");
        Assert.Equal(0, fade.FadeValue);
    }

    [Fact]
    public void Each_replay_starts_from_its_cameras_own_framing_whatever_the_last_one_zoomed_to()
    {
        WinUntilTheReplay();
        var camera = TopCamera!;
        // Read before the focus starts to zoom, as the value to which the next replay must return.
        var framing = camera.FieldOfView;
        Service<ReplayCameraController>().FocusCamera(Mediator.Opponent.Transform.Position);
        World.Run(1);
        var zoomed = camera.FieldOfView;
        StepWhile(() => Replay.IsPlaying);
        World.Run(1);

        Replay.Replay();
        World.Step();

        Assert.True(zoomed < framing, "the focus zooms in");
        Assert.Equal(framing, TopCamera!.FieldOfView);
    }

    [Theory]
    [InlineData(1.6f)]
    [InlineData(2.6f)]
    public void Every_replay_camera_films_from_the_bouts_side_with_both_fencers_whole_as_it_closes_in_on_the_touch(
        float gap
    )
    {
        var (player, opponent) = (Mediator.Player.Transform, Mediator.Opponent.Transform);
        var middle = (player.Position.X + opponent.Position.X) / 2;
        // Both fencers are moved about their common middle: a gap of 1.6 puts each 0.8 from it,
        // and the scene's centre stays where it was.
        player.Position = player.Position with { X = middle - gap / 2 };
        opponent.Position = opponent.Position with { X = middle + gap / 2 };
        World.Step();
        var controller = Service<ReplayCameraController>();
        // Faults are gathered instead of asserted one by one, so a single run reports them for all
        // cameras.
        var faults = new List<string>();
        foreach (var camera in controller.ReplayCameras)
        {
            // Puts back the camera's own settings where it has any, so that it is judged from its
            // authored framing. It is then pushed to the top of the stack, and removed at the end
            // of the pass to make way for the next.
            camera.Get<CameraSettings>()?.RestoreSettings();
            Service<CameraStack>().Push(camera);
            World.Step();
            // AddRange runs the iterator to its end here, so the positions are measured now,
            // before the focus below moves the view.
            faults.AddRange(FramingFaults(camera, "at its own framing"));
            controller.FocusCamera(Mediator.Opponent.BodyConstructor!.ChestOrigin!.Position);
            // Gives the camera time to close in before the second measurement.
            World.Run(2.6f);
            faults.AddRange(FramingFaults(camera, "closed in on the touch"));
            Service<CameraStack>().RemoveCamera(camera);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // The mask's top, both hands and both feet of each fencer are in the picture, the player's left of the opponent's.
    private static IEnumerable<string> FramingFaults(Camera camera, string when)
    {
        string[] parts = ["Head", "WristR", "WristL", "AnkleR", "AnkleL"];
        var fencers = new Sportsman[] { Mediator.Player, Mediator.Opponent };
        foreach (var fencer in fencers)
        {
            foreach (var part in parts)
            {
                var at = fencer.Owner.Subtree().First(node => node.Name == part).Transform.Position;
                // The head's node lies below the top of the mask, so the point is raised by 0.16;
                // the other parts are measured at their nodes.
                var seen = camera.ToViewport(part == "Head" ? at + new Vector3(0, 0.16f, 0) : at);
                // A positive Z means in front of the camera. X and Y run from 0 to 1 across the
                // picture, so a part must keep 2 percent away from every edge; one at X = 0.99 is
                // a fault.
                if (seen is not { Z: > 0, X: >= 0.02f and <= 0.98f, Y: >= 0.02f and <= 0.98f })
                    yield return $"{camera.Owner.Name} {when}: the {fencer.Owner.Name}'s {part} is at {seen:0.00}";
            }
        }

        var (left, right) = (
            camera.ToViewport(Mediator.Player.Transform.Position).X,
            camera.ToViewport(Mediator.Opponent.Transform.Position).X
        );
        // Viewport X grows to the right, so the player must have the smaller value; an equal one
        // counts as a fault too.
        if (left >= right)
            yield return $"{camera.Owner.Name} {when}: the player shows right of the opponent";
    }
}
