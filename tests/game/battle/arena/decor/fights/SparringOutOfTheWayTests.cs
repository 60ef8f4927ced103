using System.Numerics;

namespace Tavrel.Tests;

/// <summary>The pairs that spar in the background of a hall, seen through the fight camera of a real bout.</summary>
public sealed class SparringOutOfTheWayTests : HallBoutTest
{
    // Where the middle of the two fencers is put, along the piste, and how far apart they stand.
    private static readonly float[] s_middles = [-3.5f, 0, 3.5f];
    private const float Gap = 3.4f;

    private static readonly string[] s_points = ["Head", "WristR", "WristL", "AnkleR", "AnkleL"];

    [Theory]
    [InlineData("ClubHall")]
    [InlineData("SportsHall")]
    [InlineData("TrainingHall_01")]
    public void The_sparring_pair_never_shows_between_or_over_the_two_fencers(string arena)
    {
        FenceIn(arena);
        var sparring = Assert.Single(World.World.Scenes.FindAll<ArenaBackgroundFightController>()).Owner;
        var faults = new List<string>();
        foreach (var middle in s_middles)
        {
            Place(Mediator.Player, middle - Gap / 2);
            Place(Mediator.Opponent, middle + Gap / 2);
            World.Run(2);
            for (var sample = 0; sample < 12; sample++)
            {
                World.Run(0.25f);
                var camera = Service<FightingCameraSelector>().UsedCamera!;
                var fencers = new[] { Mediator.Player.Owner, Mediator.Opponent.Owner }
                    .SelectMany(fencer => Seen(camera, fencer))
                    .ToList();
                var (left, right) = (fencers.Min(at => at.X), fencers.Max(at => at.X));
                foreach (var at in Seen(camera, sparring))
                {
                    if (at is { Z: > 0, Y: >= 0 and <= 1 } && at.X > left && at.X < right)
                        faults.Add(
                            $"{arena}, fencers about {middle}: a sparring figure shows at {at:0.00}, within {left:0.00} to {right:0.00}"
                        );
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults.Take(8)));
    }

    private static IEnumerable<Vector3> Seen(Camera camera, SceneObject figures) =>
        figures
            .Subtree()
            .Where(node => s_points.Contains(node.Name))
            .Select(node => camera.ToViewport(node.Transform.Position));

    private static void Place(Sportsman fencer, float x)
    {
        fencer.BodyConstructor!.AnimatorAligner!.IgnoreMovementRestrictions = true;
        var at = fencer.Transform.Position;
        fencer.Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
