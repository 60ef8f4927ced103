/*
 * Stands two fencers in the studio, plays the versus states through and fails if a hand, a head or
 * a weapon's point comes under a panel or over a flag board. The covers are measured once, after
 * the columns have slid in, while the fencers' parts are measured again every three steps. Seen
 * and BoardArea project places in the room through the versus camera into canvas units, the same
 * units as the panels' bounds, so that Overlaps can compare them.
 */
using System.Numerics;
using Tavrel.Samples;
using Xunit.Abstractions;

namespace Tavrel.Tests;

/// <summary>Both fencers as the versus camera sees them, whole beside the columns, the banners and the badge.</summary>
public sealed class VersusFramingTests(ITestOutputHelper output) : InterfaceTest
{
    // How far past its joint each part reaches, in metres: the fingers past the wrist, the mask round the head's
    // joint, and nothing past the point.
    private static readonly (string Part, float Reach)[] Parts =
    [
        ("WristL", 0.14f),
        ("WristR", 0.12f),
        ("Head", 0.17f),
        ("Point", 0.02f),
    ];

    // What the screen lays over the studio, and the boards that the fencers must not hide.
    private static readonly string[] Panels =
    [
        "LeftColumn",
        "RightColumn",
        "LeftBannerName",
        "RightBannerName",
        "Badge",
    ];
    /// <summary>
    /// The boards stand in the room and not on the canvas, so BoardArea has to project them,
    /// whereas the panels have bounds of their own.
    /// </summary>
    private static readonly string[] Boards = [SportsmenRoom.PlayerFlagName, SportsmenRoom.OpponentFlagName];

    // The versus states that the fencers pass through, entrance to exit.
    private static readonly string[] States =
    [
        "vs_screen_start_both_1",
        "vs_screen_idle_both_1",
        "vs_screen_end_both_1",
        "vs_screen_hold_both_1",
    ];

    /// <summary>
    /// The four rows cover every pairing of the two bodies, since either body may stand on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData("Characters/Man", "Characters/Woman", "foil_05")]
    [InlineData("Characters/Woman", "Characters/Man", "epee_sentry")]
    [InlineData("Characters/Man", "Characters/Man", "sabre_cadet")]
    [InlineData("Characters/Woman", "Characters/Woman", "sabre_cadet")]
    public void No_hand_mask_or_point_goes_under_a_column_a_banner_or_the_badge(
        string player,
        string opponent,
        string weapon
    )
    {
        var world = World.World;
        // The screen's own component is switched off in the copy, so the layout stands there
        // without the component running it.
        var screen = world
            .Content.Require<Template>("Screens/RepertuarScreenTemp")
            .Spawn(Gui.MainCanvas.Owner, copy => copy.Require<RepertuarScreenTemp>().Enabled = false);
        // This place has to agree with the pose that VersusCamera takes from the staging: move one
        // without the other and the fencers leave the picture.
        var room = world.Content.Require<Template>("scenes/room/studio").Spawn(new(0, 1000, 0), Quaternion.Identity);
        room.Require<Animator>().Play(SportsmenRoom.LoadingState);
        // Lets the loading state pose the room before Place reads where the slots are.
        World.Step();
        // The player comes first, and the fault messages rely on that order. ToList spawns both
        // now; left lazy, the query would spawn new fencers each time it was gone through.
        var fencers = new[] { (SportsmenRoom.PlayerSlotName, player), (SportsmenRoom.OpponentSlotName, opponent) }
            .Select(each => Place(room, each.Item1, each.Item2, weapon))
            .ToList();
        // Long enough for the columns to have slid in.
        World.Step(Clock.StepsPerSecond);

        var camera = VersusCamera();
        // Inactive objects are searched as well, and First throws when a name is not found, so a
        // renamed panel fails the test instead of going unchecked.
        var covers = Panels
            .Select(name => (name, screen.Subtree(includeInactive: true).First(each => each.Name == name)))
            .Select(each => (each.name, ((Box)each.Item2.Transform).Bounds))
            .ToList();
        foreach (var board in Boards)
            covers.Add(
                (board, BoardArea(camera, room.Subtree(includeInactive: true).First(each => each.Name == board)))
            );

        // Starting from the opposite extremes lets the first area seen replace both corners.
        var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var faults = new List<string>();
        foreach (var state in States)
        {
            // The shorter of the two fencers' clips sets the length, so that neither is measured
            // beyond the end of its state.
            var length = float.MaxValue;
            foreach (var fencer in fencers)
            {
                fencer.Require<Animator>().Play(state, 0, 0);
                length = MathF.Min(length, fencer.Require<Animator>().CurrentState().Length);
            }

            World.Step();
            // Samples steps 0, 3, 6 and so on, in time with the World.Step(3) that closes each
            // round. The last step is included when it is a multiple of three: a clip of 60 steps
            // is measured 21 times.
            for (var step = 0; step <= MathF.Round(length * Clock.StepsPerSecond); step += 3)
            {
                foreach (var (side, fencer) in fencers.Index())
                {
                    foreach (var (part, reach) in Parts)
                    {
                        var seen = Seen(camera, At(fencer, part), reach);
                        (least, most) = (Vector2.Min(least, seen.Min), Vector2.Max(most, seen.Max));
                        foreach (var (name, area) in covers)
                        {
                            // Faults are gathered rather than asserted here, so that one run names
                            // every clash. The same clash often returns in the next sample, hence
                            // the Distinct below.
                            if (Overlaps(seen, area))
                                faults.Add($"{(side == 0 ? "player" : "opponent")} {part} under {name} in {state}");
                        }
                    }
                }

                World.Step(3);
            }
        }

        output.WriteLine($"the fencers reach from {least} to {most}");
        var distinct = faults.Distinct().ToList();
        foreach (var fault in distinct)
            output.WriteLine(fault);
        Assert.True(distinct.Count == 0, string.Join("; ", distinct));
    }

    /// <summary>
    /// Spawns the body at the pose that the slot has at this moment, so the room must already be
    /// posed. A body without a WeaponChanger is left as it comes.
    /// </summary>
    private SceneObject Place(SceneObject room, string slotName, string body, string weapon)
    {
        var slot = room.Subtree(includeInactive: true).First(each => each.Name == slotName);
        var fencer = World
            .World.Content.Require<Template>(body)
            .Spawn(slot.Transform.Position, slot.Transform.Rotation);
        fencer.GetBelow<WeaponChanger>()?.SetWeapon(weapon);
        return fencer;
    }

    // The main camera where the staging puts it for the versus screen; the view is always letterboxed to 16:9.
    private Camera VersusCamera()
    {
        var place = World
            .World.Content.Require<Template>("scenes/main/room")
            .Inspect()
            .Root.Subtree(includeInactive: true)
            .First(each => each.Name == "VersusCamera")
            .Transform;
        // Only the pose is taken from the staging; the field of view that Seen reads is this new
        // camera's own.
        var camera = new SceneObject("Lens").Add<Camera>();
        camera.Transform.SetLocalPose(place.LocalPosition, place.LocalRotation);
        return camera;
    }

    /// <summary>
    /// The weapon's point is found by carrying the line from VX_gun6 to VX_gun7 on by half its
    /// length: joints at 0.6 and 0.8 m along the blade put it at 0.9 m. Any other part is the joint
    /// of that name.
    /// </summary>
    private static Vector3 At(SceneObject fencer, string part)
    {
        if (part != "Point")
            return fencer.FindInChildren(part)!.Transform.Position;
        var (six, seven) = (
            fencer.FindInChildren("VX_gun6")!.Transform.Position,
            fencer.FindInChildren("VX_gun7")!.Transform.Position
        );
        return seven + (seven - six) / 2;
    }

    // The square of the screen, in canvas units, that a ball of this radius about the point covers.
    private static Area Seen(Camera camera, Vector3 point, float radius)
    {
        var viewport = camera.ToViewport(point);
        var centre = new Vector2(viewport.X, viewport.Y) * Display.LogicalSize;
        // Radius over depth, divided by the tangent of half the field of view, is the ball's share
        // of half the picture's height, and 540 is that half in canvas units. With a 60 degree
        // view, a reach of 0.17 m at 3 m gives 0.17 / 3 / 0.577 * 540, about 53 units each way.
        var half = radius / viewport.Z / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) * 540;
        return new Area(centre - new Vector2(half), centre + new Vector2(half));
    }

    // A flag board is 1.6 by 0.8 m, facing the camera.
    private static Area BoardArea(Camera camera, SceneObject board)
    {
        var centre = board.Transform.Position;
        // Half the width and half the height to either side of the centre. The offsets run along
        // the world's axes, not the board's, and two opposite corners are enough only while the
        // board faces the camera squarely.
        var corners = new[] { new Vector3(-0.8f, -0.4f, 0), new Vector3(0.8f, 0.4f, 0) }
            .Select(corner => camera.ToViewport(centre + corner))
            .Select(each => new Vector2(each.X, each.Y) * Display.LogicalSize)
            .ToArray();
        // Projection may swap left and right or top and bottom, so the corners are sorted again.
        return new Area(Vector2.Min(corners[0], corners[1]), Vector2.Max(corners[0], corners[1]));
    }

    /// <summary>
    /// The comparisons are strict, so areas that only share an edge, such as 0 to 10 and 10 to 20,
    /// do not overlap.
    /// </summary>
    private static bool Overlaps(Area a, Area b) =>
        a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
}
