using System.Numerics;
using KorvoLib.UI;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class BattleMessagePlacementTests : BoutTest
{
    // A bone stands for the flesh around it: a head, an arm or a leg is about this far across either way, in metres.
    private const float FleshAroundBone = 0.12f;

    [Theory]
    [InlineData(1280, 720, "test1")]
    [InlineData(2560, 1440, "test1")]
    [InlineData(1280, 720, "test3b")]
    [InlineData(2560, 1440, "test3b")]
    public void A_dodge_s_caption_and_its_band_cover_neither_fencer_nor_the_bar_and_warning_over_them(
        int width,
        int height,
        string level
    )
    {
        World.World.Display.Resize(width, height);
        StartLevel(level);
        // The referee's call at the start is a message too; its half second is over.
        World.Run(0.6f);
        var hud = Service<Gui>().Get<HUDScreen>()!;
        hud.SetWarningText("changeover_hurry");
        hud.ShowBattleMessage("Dodged!");
        // Its pop has settled, and it is still up.
        World.Run(0.3f);

        var screen = hud.Owner.Require<Box>().Bounds;
        var message = hud.Owner.Subtree().Single(node => node.Name == "BattleMessage");
        var camera = Service<FightingCameraSelector>().UsedCamera!;
        Assert.True(message.IsActiveInScene, "the caption is up");
        var parts = message.GetAllBelow<Box>().Select(box => ToScreenShare(box.Bounds, screen)).ToList();

        // Nor the bar over them or the warning line, which a sabre bout may show at the same time.
        foreach (var name in (string[])["Scoreboard", "Warning"])
        {
            var other = ToScreenShare(
                hud.Owner.Subtree().Single(node => node.Name == name).Require<Box>().Bounds,
                screen
            );
            foreach (var part in parts)
                Assert.True(part.Intersect(other).IsEmpty, $"the caption's {part} covers the {name} at {other}");
        }

        foreach (
            var (who, fencer) in new[] { ("player", Mediator.Player.Owner), ("opponent", Mediator.Opponent.Owner) }
        )
        {
            var body = OnScreen(fencer, camera);
            Assert.True(body.Height > 0.2f, $"the {who} stands in the picture: {body}");
            foreach (var part in parts)
                Assert.True(part.Intersect(body).IsEmpty, $"the caption's {part} covers the {who} at {body}");
        }
    }

    // Both as shares of the window, from the lower left.
    private static Area ToScreenShare(Area area, Area screen) =>
        new((area.Min - screen.Min) / screen.Size, (area.Max - screen.Min) / screen.Size);

    // Every bone a fencer's meshes follow and every fixed mesh's corners, seen by the camera.
    private static Area OnScreen(SceneObject fencer, Camera camera)
    {
        var points = new List<Vector3>();
        foreach (var model in fencer.GetAllBelow<Model>())
        {
            if (model.Mesh is not { } mesh)
                continue;
            if (mesh.Bones.Count > 0)
            {
                var nodes = (model.Skeleton ?? model.Owner.Parent ?? model.Owner).Subtree().ToList();
                foreach (var bone in nodes.Where(node => mesh.Bones.Contains(node.Name)))
                foreach (var x in (float[])[-1, 1])
                foreach (var y in (float[])[-1, 1])
                    points.Add(bone.Transform.Position + new Vector3(x, y, 0) * FleshAroundBone);
                continue;
            }

            var (min, max) = mesh.Bounds;
            foreach (var x in (float[])[min.X, max.X])
            foreach (var y in (float[])[min.Y, max.Y])
            foreach (var z in (float[])[min.Z, max.Z])
                points.Add(model.Owner.Transform.ToWorld(new Vector3(x, y, z)));
        }

        var seen = points.Select(point => camera.ToViewport(point)).Where(point => point.Z > 0).ToList();
        return new Area(
            new Vector2(seen.Min(point => point.X), seen.Min(point => point.Y)),
            new Vector2(seen.Max(point => point.X), seen.Max(point => point.Y))
        );
    }
}
