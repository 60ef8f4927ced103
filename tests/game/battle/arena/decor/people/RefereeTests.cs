using System.Numerics;
using Tavrel.Engine;

namespace Tavrel.Tests;

/// <summary>The referee of every hall that a level fences in, seen in a real bout.</summary>
public sealed class RefereeTests : HallBoutTest
{
    // The piste's half width, and how far beyond its edge a referee may stand and still be at the piste.
    private const float HalfWidth = 0.9f;
    private const float ByThePiste = 1.6f;

    private static readonly string[] s_halls = ["ClubHall", "FinalsArena", "SportsHall", "Theatre", "TowerHall"];

    public static TheoryData<string> Halls => [.. s_halls];

    [Fact]
    public void The_halls_looked_at_are_those_that_the_levels_fence_in()
    {
        var fencedIn = Service<Tavrel.SharedLogic.Definitions>().LevelDefs.Select(level => level.ArenaScene);

        Assert.Equal(s_halls, fencedIn.Distinct().Order());
    }

    [Theory]
    [MemberData(nameof(Halls))]
    public void The_referee_stands_at_the_middle_of_the_piste_facing_it_and_holds_the_hands_ready_between_exchanges(
        string hall
    )
    {
        FenceIn(hall);
        // Past the call that starts the fencing, and its sweep of the arm.
        World.Run(4);
        var judges = World.World.Scenes.Find<ArenaJudgesController>()!;
        var referee = judges.Referee!;
        var marks = World.World.Scenes.FindAll<ArenaStartPos>();
        var middle = marks.Aggregate(Vector3.Zero, (sum, mark) => sum + mark.Transform.Position) / marks.Count;
        var at = referee.Transform.Position;
        var facing = referee.Transform.Rotation.Turn(-Vector3.UnitZ);
        var seen = Service<FightingCameraSelector>().UsedCamera!.ToViewport(at + new Vector3(0, 1.6f, 0));

        Assert.InRange(at.X - middle.X, -0.25f, 0.25f);
        Assert.InRange(Math.Abs(at.Z - middle.Z), HalfWidth + 0.3f, HalfWidth + ByThePiste);
        Assert.True(Vector3.Dot(facing, Vector3.Normalize((middle - at) with { Y = 0 })) > 0.95f, $"faces {facing}");
        Assert.True(seen is { Z: > 0, X: > 0.3f and < 0.7f, Y: > 0 and < 1 }, $"seen at {seen}");

        Assert.Equal("Idle", referee.CurrentState().Name);
        var others = World.World.Scenes.FindAll<ArenaJudgeHeadTracking>().Select(judge => judge.Require<Animator>());
        foreach (var judge in others)
        {
            foreach (var side in new[] { "R", "L" })
            {
                var forearm = judge.Owner.FindInChildren("Forearm" + side)!.Transform;
                var along = forearm.Rotation.Turn(-Vector3.UnitY);
                var ahead = Vector3.Dot(along, facing);
                if (judge == referee)
                    Assert.True(
                        along.Y > -0.6f && ahead > 0.6f,
                        $"{hall}: the referee's {side} forearm points {along}"
                    );
                else
                    Assert.True(along.Y < -0.9f, $"{hall}: a judge's {side} forearm points {along}");
            }
        }
    }

    // Where the middle of the two fencers is put along the piste, in metres from the hall's middle.
    private static readonly float[] s_middles = [-3, -1.5f, -0.6f, 0.6f, 1.5f, 3];
    private static readonly string[] s_fencerPoints = ["Head", "WristR", "WristL", "AnkleR", "AnkleL"];
    private static readonly string[] s_refereePoints = ["Head", "Chest", "ForearmR", "ForearmL"];

    [Fact]
    public void From_the_fight_camera_the_club_hall_s_referee_stands_clear_of_both_fencers_wherever_they_fence()
    {
        FenceIn("ClubHall");
        World.Run(4);
        var referee = World.World.Scenes.Find<ArenaJudgesController>()!.Referee!.Owner;
        var gap = Math.Abs(Mediator.Opponent.Transform.Position.X - Mediator.Player.Transform.Position.X);
        var faults = new List<string>();
        foreach (var middle in s_middles)
        {
            Place(Mediator.Player, middle - gap / 2);
            Place(Mediator.Opponent, middle + gap / 2);
            World.Run(3);
            var camera = Service<FightingCameraSelector>().UsedCamera!;
            var (low, high) = Across(camera, referee, s_refereePoints, withFeet: true);
            foreach (var fencer in new Sportsman[] { Mediator.Player, Mediator.Opponent })
            {
                var (left, right) = Across(camera, fencer.Owner, s_fencerPoints, withFeet: false);
                if (low < right && high > left)
                    faults.Add(
                        $"fencers about {middle}: the referee shows from {low:0.00} to {high:0.00}, over {fencer.Owner.Name} from {left:0.00} to {right:0.00}"
                    );
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // How far across the view a figure reaches, from a few of its joints.
    private static (float Left, float Right) Across(Camera camera, SceneObject figure, string[] points, bool withFeet)
    {
        var seen = figure
            .Subtree()
            .Where(node => points.Contains(node.Name))
            .Select(node => node.Transform.Position)
            .Concat(withFeet ? [figure.Transform.Position] : [])
            .Select(at => camera.ToViewport(at).X)
            .ToList();
        return (seen.Min(), seen.Max());
    }

    private static void Place(Sportsman fencer, float x)
    {
        fencer.BodyConstructor!.AnimatorAligner!.IgnoreMovementRestrictions = true;
        var at = fencer.Transform.Position;
        fencer.Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
