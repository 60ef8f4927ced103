using System.Numerics;
using Xunit.Abstractions;

namespace Tavrel.Tests.Battle;

/// <summary>The menu's fencer as the menu's camera sees it, on guard in the room's pose.</summary>
public sealed class FencerGuardInTheRoomTests(ITestOutputHelper output) : IDisposable
{
    private readonly TestWorld _world = new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder));

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Characters/Man")]
    [InlineData("Characters/Woman")]
    public void Seen_from_the_menu_camera_each_knee_stands_over_its_own_foot(string build)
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
        fencer.Require<Animator>().Play("vs_screen_hold_both_1");
        _world.Step();

        var camera = _world
            .World.Content.Require<Template>("scenes/main/room")
            .Inspect()
            .Root.Subtree(includeInactive: true)
            .First(each => each.Name == "MenuCamera");
        var across = Vector3.Transform(Vector3.UnitX, camera.Transform.LocalRotation);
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
}
