/*
 * Starts a new player, wins five levels through the command processor, then opens and hides the
 * campaign screen again and again through the Gui. Each round times the opening and one tier
 * change with LongestFrame, and Run reports the largest kept reading of each against the same
 * budget. One player and one world serve all the rounds, so later rounds meet whatever earlier
 * ones have loaded.
 */
using System.Diagnostics;
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Roads;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Benches;

/// <summary>The campaign screen opening, and moving from tier to tier: the longest frame that either holds.</summary>
internal sealed class CampaignBench : IBench
{
    private const int Repeats = 12;
    /// <summary>
    /// The first four of the twelve rounds run in full but stay out of the lists, which leaves
    /// eight readings of each kind. This must stay below Repeats, or Max throws on an empty list.
    /// </summary>
    private const int WarmUps = 4;
    private const int FramesAfter = 30;
    private const double FrameBudget = 50;

    private static readonly string[] FirstTier = ["test1", "test2", "test3", "test4", "ladder1_group"];

    public string Name => "campaign";

    public IEnumerable<Figure> Run()
    {
        using var player = new RoadPlayer(Game.OpenContent(), seed: 1, album: null);
        player.StartAsNewPlayer();
        var commands = player.Service<CommandProcessor>();
        foreach (var level in FirstTier)
            commands.ExecuteCommand(
                new CommandPvpProcessResults { CurrentLevel = level, Result = EloRatingGameResult.GameResultWin }
            );

        var gui = player.Service<Gui>();
        var world = player.World;
        List<double> openings = [];
        List<double> moves = [];
        for (var run = 0; run < Repeats; run++)
        {
            var opening = LongestFrame(world, () => gui.Show<CampaignMMXScreen>());
            var screen =
                gui.Get<CampaignMMXScreen>() ?? throw new WorkshopException("The campaign screen did not open.");
            if (screen.ViewModel.Tiers.Count < 2)
                throw new WorkshopException("The campaign shows one tier, so there is no tier to move to.");
            // Flips between the first two tiers: a selected index of 0 gives 1, and 1 gives 0.
            var move = LongestFrame(world, () => screen.MoveToTier(1 - screen.ViewModel.SelectedTierIndex));
            gui.Hide<CampaignMMXScreen>();
            world.Step();
            if (run < WarmUps)
                continue;
            openings.Add(opening);
            moves.Add(move);
        }

        return
        [
            Figure.AtMost("the longest frame as the campaign opens", openings.Max(), FrameBudget, "ms"),
            Figure.AtMost("the longest frame as the tier changes", moves.Max(), FrameBudget, "ms"),
        ];
    }

    /// <summary>The action and its frame, and the frames after it, each timed; the longest of them.</summary>
    private static double LongestFrame(World world, Action action)
    {
        // The action and the step after it share one reading, since the work that an action sets
        // off can fall in either.
        var start = Stopwatch.GetTimestamp();
        action();
        world.Step();
        var longest = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        for (var frame = 0; frame < FramesAfter; frame++)
        {
            start = Stopwatch.GetTimestamp();
            world.Step();
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return longest;
    }
}
