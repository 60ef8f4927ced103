using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>The menu's fencer as the menu's camera sees it, on guard in the room's pose.</summary>
public sealed class FencerGuardInTheRoomTests(ITestOutputHelper output) : IDisposable
{
    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    // On guard the trunk stands upright or a little forward; a couple of degrees back is as far as it may sway.
    private const float MostBackwardLean = 2;

    [Theory]
    [InlineData("Characters/Man", "vs_screen_idle_both_1")]
    [InlineData("Characters/Man", "vs_screen_hold_both_1")]
    [InlineData("Characters/Man", "Customization")]
    [InlineData("Characters/Woman", "vs_screen_hold_both_1")]
    [InlineData("Characters/Woman", "Customization")]
    public void On_guard_in_the_menu_and_the_preview_room_the_trunk_never_leans_back(string build, string state)
    {
        var fencer = _world
            .World.Content.Require<Template>(build)
            .Spawn(new(0, 1000, 0), Rotations.FromEuler(0, 112, 0));
        var animator = fencer.Require<Animator>();
        animator.Play(state);
        _world.Step();
        var (hips, chest) = (fencer.FindInChildren("Hips")!.Transform, fencer.FindInChildren("VX_Chest_M")!.Transform);
        var (mostBack, when) = (float.MinValue, 0f);
        var length = animator.CurrentState().Length;
        for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step++)
        {
            // The lean in the plane that holds the line to the opponent and the vertical; positive is backwards.
            var trunk = chest.Position - hips.Position;
            var back = float.RadiansToDegrees(MathF.Atan2(-Vector3.Dot(trunk, fencer.Transform.Forward), trunk.Y));
            if (back > mostBack)
                (mostBack, when) = (back, step * Clock.StepSeconds);
            _world.Step();
        }

        output.WriteLine($"{build} {state}: the trunk leans back at most {mostBack:0.0} degrees, at {when:0.00} s");
        Assert.True(mostBack <= MostBackwardLean, $"the trunk leans {mostBack:0.0} degrees back at {when:0.00} s");
    }

    [Theory]
    [InlineData("Characters/Man")]
    [InlineData("Characters/Woman")]
    public void Seen_from_the_menu_camera_each_knee_stands_over_its_own_foot(string build)
    {
        var (fencer, across) = InTheMenu(build, "vs_screen_hold_both_1");
        float Across(string bone) => Vector3.Dot(fencer.FindInChildren(bone)!.Transform.Position, across);

        // Front and back as the camera sees them: the knee and the ankle of each leg, across the picture.
        var (frontKnee, frontFoot) = (Across("ShinR"), Across("AnkleR"));
        var (backKnee, backFoot) = (Across("ShinL"), Across("AnkleL"));
        output.WriteLine($"knees {frontKnee:0.000} {backKnee:0.000}, feet {frontFoot:0.000} {backFoot:0.000}");

        // A guard reads as one when the knees are spread at least half as far as the feet, each on its own side.
        Assert.True(
            (frontKnee - backKnee) / (frontFoot - backFoot) > 0.5f,
            $"the knees meet between the feet: knees {frontKnee - backKnee:0.00} m apart, feet {frontFoot - backFoot:0.00} m"
        );
    }

    // Seen from the menu's camera the trunk, from the hips to the neck, leans this far at least toward the point, and
    // the free arm's elbow is held no lower than this below its shoulder, its hand at the head's height or above.
    private const float LeastLeanInThePicture = 10;
    private const float MostElbowDrop = 0.03f;
    private const float HandOverHead = 0.1f;

    [Theory]
    [InlineData("Characters/Man", "vs_screen_hold_both_1")]
    [InlineData("Characters/Woman", "vs_screen_hold_both_1")]
    [InlineData("Characters/Man", "vs_screen_idle_both_1")]
    [InlineData("Characters/Woman", "Customization")]
    public void Seen_from_the_menu_camera_the_trunk_leans_to_the_point_and_the_free_arm_is_held_up(
        string build,
        string state
    )
    {
        var (fencer, across) = InTheMenu(build, state);
        var camera = _world
            .World.Content.Require<Template>("scenes/main/room")
            .Inspect()
            .Root.Subtree(includeInactive: true)
            .First(each => each.Name == "MenuCamera");
        var up = Vector3.Transform(Vector3.UnitY, camera.Transform.LocalRotation);
        Vector3 At(string bone) => fencer.FindInChildren(bone)!.Transform.Position;

        // Across the picture towards the sword hand, and up it.
        var toPoint = MathF.Sign(Vector3.Dot(At("WristR") - At("Hips"), across));
        var trunk = At("Neck") - At("Hips");
        var lean = float.RadiansToDegrees(MathF.Atan2(toPoint * Vector3.Dot(trunk, across), Vector3.Dot(trunk, up)));
        var elbowDrop = At("ArmL").Y - At("ForearmL").Y;
        var handOver = At("WristL").Y - At("Head").Y;
        output.WriteLine(
            $"{build} {state}: the trunk leans {lean:0.0} degrees to the sword hand, the elbow {elbowDrop * 100:0} cm below the shoulder, the hand {handOver * 100:0} cm over the head"
        );

        Assert.True(lean >= LeastLeanInThePicture, $"the trunk leans only {lean:0.0} degrees to the point");
        Assert.True(elbowDrop <= MostElbowDrop, $"the free elbow hangs {elbowDrop * 100:0} cm below the shoulder");
        Assert.True(handOver >= HandOverHead, $"the free hand is only {handOver * 100:0} cm over the head's joint");
    }

    // The fencer on the room's near mark, in the state, a moment in, and which way is across the menu's picture.
    private (SceneObject Fencer, Vector3 Across) InTheMenu(string build, string state)
    {
        var room = _world
            .World.Content.Require<Template>("scenes/room/studio")
            .Spawn(new(0, 1000, 0), Quaternion.Identity);
        room.Require<Animator>().Play(SportsmenRoom.MenuState);
        _world.Step();
        var slot = room.Subtree(includeInactive: true).First(each => each.Name == SportsmenRoom.PlayerSlotName);
        var fencer = _world
            .World.Content.Require<Template>(build)
            .Spawn(slot.Transform.Position, slot.Transform.Rotation);
        fencer.Require<Animator>().Play(state);
        _world.Step();
        var camera = _world
            .World.Content.Require<Template>("scenes/main/room")
            .Inspect()
            .Root.Subtree(includeInactive: true)
            .First(each => each.Name == "MenuCamera");
        return (fencer, Vector3.Transform(Vector3.UnitX, camera.Transform.LocalRotation));
    }

    // The registration's form covers the picture from this fraction of its width rightwards, on a wide display; the
    // camera's sway turns it up to this many degrees either way.
    private const float FormLeftEdge = 0.463f;
    private const float MostSway = 1.2f;

    [Theory]
    [InlineData("Characters/Man", "vs_screen_idle_both_1")]
    [InlineData("Characters/Man", "vs_screen_hold_both_1")]
    [InlineData("Characters/Woman", "vs_screen_idle_both_1")]
    [InlineData("Characters/Woman", "vs_screen_hold_both_1")]
    public void Seen_from_the_registration_camera_the_point_stays_short_of_the_form(string build, string state)
    {
        var (fencer, _) = InTheMenu(build, state);
        var (place, camera) = LensAt("RegistrationCamera");
        var animator = fencer.Require<Animator>();
        var (farthest, when) = (float.MinValue, 0f);
        for (var step = 0; step <= MathF.Round(animator.CurrentState().Length * Clock.StepsPerSecond); step++)
        {
            var (six, seven) = (
                fencer.FindInChildren("VX_gun6")!.Transform.Position,
                fencer.FindInChildren("VX_gun7")!.Transform.Position
            );
            var point = seven + (seven - six) / 2;
            camera.Transform.Position = place.LocalPosition;
            foreach (var sway in new[] { -MostSway, MostSway })
            {
                camera.Transform.Rotation = Rotations.FromEuler(0, sway, 0) * place.LocalRotation;
                var across = camera.ToViewport(point).X;
                if (across > farthest)
                    (farthest, when) = (across, step * Clock.StepSeconds);
            }

            _world.Step();
        }

        output.WriteLine($"{build} {state}: the point reaches {farthest:0.000} of the width, at {when:0.00} s");
        Assert.True(
            farthest < FormLeftEdge,
            $"the point goes under the form, to {farthest:0.000} of the width at {when:0.00} s"
        );
    }

    // One of the menu room's camera points, as the scene file places it, and a lens on a wide picture to stand there.
    private (Transform Place, Camera Lens) LensAt(string point)
    {
        var place = _world
            .World.Content.Require<Template>("scenes/main/room")
            .Inspect()
            .Root.Subtree(includeInactive: true)
            .First(each => each.Name == point)
            .Transform;
        var lens = new SceneObject("Lens").Add<Camera>();
        lens.Target = new Texture(1920, 1080);
        return (place, lens);
    }

    // The equipment's power box, as fractions of a wide picture from its lower left: its right edge and its lower edge.
    // The mask is taken as a ball of this radius about the head's joint.
    private static readonly Vector2 PowerBoxCorner = new(400 / 1920f, 1 - 310 / 1080f);
    private const float MaskRadius = 0.16f;

    [Theory]
    [InlineData("Characters/Man")]
    [InlineData("Characters/Woman")]
    public void Turned_any_way_round_in_the_equipment_the_mask_stays_clear_of_the_power_box(string build)
    {
        var room = _world
            .World.Content.Require<Template>("scenes/room/studio")
            .Spawn(new(0, 1000, 0), Quaternion.Identity);
        room.Require<Animator>().Play(SportsmenRoom.MenuState);
        _world.Step();
        var slot = room.Subtree(includeInactive: true).First(each => each.Name == SportsmenRoom.PlayerSlotName);
        var (place, camera) = LensAt("EquipmentCamera");
        camera.Transform.SetLocalPose(place.LocalPosition, place.LocalRotation);
        List<string> covered = [];
        for (var angle = 0; angle < 360; angle += 10)
        {
            var fencer = _world
                .World.Content.Require<Template>(build)
                .Spawn(slot.Transform.Position, slot.Transform.Rotation * Rotations.About(Vector3.UnitY, angle));
            var animator = fencer.Require<Animator>();
            animator.Play("Customization");
            for (var step = 0; step <= MathF.Round(animator.CurrentState().Length * Clock.StepsPerSecond); step += 6)
            {
                var head = fencer.FindInChildren("Head")!.Transform.Position;
                var centre = camera.ToViewport(head);
                var radius =
                    camera.ToViewport(head + place.LocalRotation.Turn(Vector3.UnitX) * MaskRadius).X - centre.X;
                var isClear = centre.X - radius > PowerBoxCorner.X || centre.Y + radius < PowerBoxCorner.Y;
                if (!isClear)
                    covered.Add(
                        $"{angle} degrees at {step * Clock.StepSeconds:0.0} s: ({centre.X:0.000}, {centre.Y:0.000})"
                    );
                for (var each = 0; each < 6; each++)
                    _world.Step();
            }

            fencer.Destroy();
        }

        output.WriteLine(string.Join("\n", covered));
        Assert.True(covered.Count == 0, $"the mask goes behind the power box: {string.Join("; ", covered.Take(6))}");
    }

    [Fact]
    public void The_body_wire_comes_down_to_the_floor_and_runs_on_into_the_dark_beyond_the_lit_stage()
    {
        var room = _world
            .World.Content.Require<Template>("scenes/room/studio")
            .Spawn(Vector3.Zero, Quaternion.Identity);
        var slot = room.Subtree(includeInactive: true).First(each => each.Name == SportsmenRoom.PlayerSlotName);
        var fencer = _world
            .World.Content.Require<Template>("Characters/Man")
            .Spawn(slot.Transform.Position, slot.Transform.Rotation);
        _world.Step();

        var wire = fencer.Subtree(includeInactive: true).First(each => each.Name == "BodyWire").Require<Line>();
        var end = wire.Points.Last();
        // The lit disc of the stage: 1.9 m about (0, 0.2) on the floor.
        var pastTheLight = Vector2.Distance(new(end.X, end.Z), new(0, 0.2f)) - 1.9f;
        output.WriteLine($"end {end}, {pastTheLight:0.00} m past the lit floor");

        Assert.InRange(end.Y, 0, 0.1f);
        Assert.True(
            pastTheLight > 1,
            $"the wire stops {pastTheLight:0.00} m past the lit floor, in the air to the eye"
        );
    }
}
