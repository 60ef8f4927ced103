/*
 * Projects the corners of each banner through the fight camera, hall by hall, and checks that they
 * fall inside the picture and clear of the HUD. Faults are gathered in a list and asserted once at
 * the end, so a single run names all the banners that need moving in that hall.
 */
using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Tests;

/// <summary>The banners of every hall, seen through the fight camera of a real bout with the fencers on their marks.</summary>
public sealed class BannersInSightTests : HallBoutTest
{
    // Where the HUD's scoreboard and pause button lie on the picture, from (0, 0) at the lower left to (1, 1).
    private static readonly (Vector2 Min, Vector2 Max)[] s_hud =
    [
        (new(0.16f, 0.87f), new(0.84f, 1)),
        (new(0.92f, 0.85f), new(1, 1)),
    ];

    public static TheoryData<string> Arenas =>
        ["ClubHall", "SportsHall", "Theatre", "FinalsArena", "TowerHall", "TrainingHall_01"];

    [Theory]
    [MemberData(nameof(Arenas))]
    public void Every_banner_shows_whole_in_the_fight_picture_clear_of_the_scoreboard_and_the_pause_button(string arena)
    {
        FenceIn(arena);
        World.Run(2);
        var camera = Service<FightingCameraSelector>().UsedCamera!;
        var faults = new List<string>();
        foreach (var banner in World.World.Scenes.FindAll<ArenaBannerSwitchEffect>())
        {
            var model = banner.Require<Model>();
            var (low, high) = model.Mesh!.Bounds;
            // The bounds give two opposite corners, and the other two mix their x and y. Each is
            // turned and moved by the banner's transform before it is projected; scale plays no
            // part.
            var corners = new[] { low, high, new(low.X, high.Y, 0), new(high.X, low.Y, 0) }
                .Select(corner => camera.ToViewport(banner.Transform.Position + banner.Transform.Rotation.Turn(corner)))
                .ToList();
            var (min, max) = (
                new Vector2(corners.Min(at => at.X), corners.Min(at => at.Y)),
                new Vector2(corners.Max(at => at.X), corners.Max(at => at.Y))
            );
            var where = $"{arena}: the banner at {banner.Transform.Position:0.0} spans {min:0.00} to {max:0.00}";
            // Z must be above 0 because a point behind the camera can still project to x and y
            // between 0 and 1.
            if (corners.Exists(at => at is not { Z: > 0, X: >= 0 and <= 1, Y: >= 0 and <= 1 }))
                faults.Add($"{where}, past the picture's edge");
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so a banner whose top is at 0.87 just touches the scoreboard and passes, while one
            // reaching 0.90 below it is a fault.
            if (
                Array.Exists(
                    s_hud,
                    hud => min.X < hud.Max.X && max.X > hud.Min.X && min.Y < hud.Max.Y && max.Y > hud.Min.Y
                )
            )
                faults.Add($"{where}, under the scoreboard or the pause button");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
