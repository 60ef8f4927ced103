using System.IO;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Benches;

/// <summary>
/// Fences bout after bout in one game, through every plain bout of the career in turn, and compares the live managed
/// heap after the first few with that after many: what a bout leaves behind shows as growth.
/// </summary>
internal sealed class HeapBench : IBench
{
    private const int EarlyBouts = 20;
    private const int LateBouts = 200;
    private const double MostGrowth = 1.1;

    // Long enough for what a bout started on its way out to have finished.
    private const float SettleSeconds = 1f;

    public string Name => "heap";

    public IEnumerable<Figure> Run()
    {
        // The data folder is on the disk, as a player's is: one in memory would hold every log line it is sent.
        var folder = Directory.CreateTempSubdirectory("tavrel-heap-");
        try
        {
            return Measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static IEnumerable<Figure> Measure(string folder)
    {
        using var files = new DiskStore(Path.Combine(folder, "game"));
        using var player = new RoadPlayer(
            Game.OpenContent(),
            seed: 1,
            files,
            RoadPlayer.FirstMorning,
            Path.Combine(folder, "server")
        );
        BalanceVerb.Ready(player);
        var levels = player
            .Service<Definitions>()
            .LevelDefs.Where(BalanceVerb.IsPlainBout)
            .Select(level => level.Id)
            .ToList();
        var mediator = player.Service<GameBBMediator>();
        var early = 0L;
        for (var bout = 0; bout < LateBouts; bout++)
        {
            player.StartLevel(levels[bout % levels.Count]);
            player.FenceUntilResult(new ScriptedFencer(player.World, player.Dice, 0.7f));
            mediator.FinishBattle();
            player.WaitUntil(
                "the bout's hub is back in the menu",
                () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
            );
            player.Wait(SettleSeconds);
            if (bout + 1 == EarlyBouts)
                early = LiveHeap();
        }

        var late = LiveHeap();
        Console.WriteLine(
            $"  live heap after {EarlyBouts} bouts {early / 1e6:0.0} MB, after {LateBouts} {late / 1e6:0.0} MB"
        );
        return
        [
            Figure.AtMost(
                $"live heap after {LateBouts} bouts over that after {EarlyBouts}",
                late / (double)early,
                MostGrowth,
                "x"
            ),
        ];
    }

    private static long LiveHeap()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
