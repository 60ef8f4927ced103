using System.Diagnostics;
using System.IO;
using System.Runtime;
using Tavrel.Engine;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Benches;

/// <summary>
/// The game's memory as a player's system sees it, in a window of 1280 x 720 at the default quality: resident memory
/// and the whole managed heap after a full collection, at the menu and bout after bout. What a bout leaves behind
/// shows as growth between the fifth bout and the last.
/// </summary>
internal sealed class MemoryBench : IBench
{
    private const string Level = "test1";
    private const int EarlyBouts = 5;
    private const int LateBouts = 30;
    private const double MostGrowth = 1.1;
    private const double MostResidentMegabytes = 550;

    // The bouts are drawn ten frames a second of game time, so that thirty of them take minutes in software: every
    // arena, fencer and photo still reaches the graphics driver, whose copies are what a drawn bout adds. The driver's
    // copies of a finished arena are freed once they have gone undrawn for 1800 frames, three minutes of game here.
    private const int StepsPerFrame = 6;

    // Long enough for what a bout started on its way out, and its screens' fades, to have finished.
    private const float SettleSeconds = 2;

    public string Name => "memory";

    public IEnumerable<Figure> Run()
    {
        // The data folder is on the disk, as a player's is: one in memory would hold every log line it is sent.
        var folder = Directory.CreateTempSubdirectory("tavrel-memory-");
        try
        {
            return Measure(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private sealed record Reading(int Bouts, double ResidentMegabytes, double HeapMegabytes, double CommittedMegabytes)
    {
        public override string ToString() =>
            $"{(Bouts == 0 ? "at the menu" : $"after {Bouts} bouts"), -16} resident {ResidentMegabytes, 4:0} MB, managed heap {HeapMegabytes, 5:0.0} MB ({CommittedMegabytes:0} MB held for it)";
    }

    private static List<Figure> Measure(string folder)
    {
        var content = Game.OpenContent();
        using var window = DrawnBench.OpenWindow(content, "the memory bench");
        using var files = new DiskStore(Path.Combine(folder, "game"));
        using var player = new RoadPlayer(
            content,
            seed: 1,
            files,
            RoadPlayer.FirstMorning,
            Path.Combine(folder, "server")
        );
        BalanceVerb.Ready(player);
        window.Attach(player.World);
        // The career's first bout, again and again, as a new player fences it until it is won: its arena and both
        // fencers' kits are loaded by the first and kept for the next, so that what grows later is what bouts leave.
        // Other arenas and kits are loaded as they are first met, and kept.
        var mediator = player.Service<GameBBMediator>();
        player.WaitUntil(
            "the bout's hub is in the menu",
            () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
        );
        Settle(player, window);
        List<Reading> readings = [Read(0)];
        for (var bout = 1; bout <= LateBouts; bout++)
        {
            player.StartLevel(Level);
            player.FenceUntilResult(
                new DrawnHands(new ScriptedFencer(player.World, player.Dice, 0.7f), window, player.World)
            );
            mediator.FinishBattle();
            player.WaitUntil(
                "the bout's hub is back in the menu",
                () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
            );
            Settle(player, window);
            if (bout == 1 || bout % EarlyBouts == 0)
                readings.Add(Read(bout));
        }

        var drawing = DrawnBench.Describe(window);
        foreach (var reading in readings)
            Console.WriteLine($"  {reading}");
        var (early, late) = (readings.Single(each => each.Bouts == EarlyBouts), readings[^1]);
        return
        [
            Figure.AtMost(
                $"resident memory after {LateBouts} bouts, {drawing}",
                late.ResidentMegabytes,
                MostResidentMegabytes,
                "MB"
            ),
            Figure.AtMost(
                $"resident memory after {LateBouts} bouts over that after {EarlyBouts}",
                late.ResidentMegabytes / early.ResidentMegabytes,
                MostGrowth,
                "x"
            ),
            Figure.AtMost(
                $"managed heap after {LateBouts} bouts over that after {EarlyBouts}",
                late.HeapMegabytes / early.HeapMegabytes,
                MostGrowth,
                "x"
            ),
        ];
    }

    private static void Settle(RoadPlayer player, Desktop.GameWindow window)
    {
        for (var step = 0; step < SettleSeconds * Clock.StepsPerSecond; step++)
        {
            player.Step();
            if (step % StepsPerFrame == 0)
                window.Draw(player.World);
        }
    }

    /// <summary>After a full collection that also compacts the large objects, every generation's size.</summary>
    private static Reading Read(int bouts)
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var collection = GC.GetGCMemoryInfo(GCKind.FullBlocking);
        var heap = collection.GenerationInfo.ToArray().Sum(each => each.SizeAfterBytes);
        using var process = Process.GetCurrentProcess();
        return new Reading(bouts, process.WorkingSet64 / 1e6, heap / 1e6, collection.TotalCommittedBytes / 1e6);
    }

    /// <summary>Draws the world every few steps, as the window does, and then plays.</summary>
    private sealed class DrawnHands(IHands hands, Desktop.GameWindow window, World world) : IHands
    {
        private int _steps;

        public string Name => hands.Name;

        public void Act()
        {
            if (_steps++ % StepsPerFrame == 0)
                window.Draw(world);
            hands.Act();
        }

        public void LetGo() => hands.LetGo();
    }
}
