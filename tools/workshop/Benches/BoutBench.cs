using System.Diagnostics;
using System.Runtime;
using System.Security.Cryptography;
using Tavrel.AttackMovesData;
using Tavrel.Engine;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Benches;

/// <summary>
/// Whole bouts without drawing, the opponent's brain against the scripted fencer: their speed, as the middle of several
/// bouts beside their spread, and their garbage.
/// </summary>
internal sealed class BoutBench : IBench
{
    private const string Level = "test1";
    private const float Skill = 0.7f;
    private const int Seed = 1;
    private const int MeasuredBouts = 21;
    private const int MostSteps = 180 * Clock.StepsPerSecond;

    // The runtime compiles a method again, quicker, once it has been called often, on a thread of its own and only
    // after no new code has been met for a tenth of a second. A game waits for the screen between its frames, and
    // so gives it that time within a second of meeting a path; a bench that steps without a pause, on a busy machine,
    // measured the slow first code of every path that its bout met first, by as much as six times. So each second of
    // game time is followed by a pause, outside the time measured, as a game's frames are; and the warm-up bouts are
    // always as many, so that the bouts measured are the same bouts from the same seed in every run. Twenty bouts
    // still left the first bouts measured compiling a hundred methods each; after forty, the bouts measured compile a
    // few between them. Each bout is timed over only 10 to 70 ms of steps, which another process on the core can
    // stretch by a third, so the middle is taken of twenty-one bouts.
    private const int WarmUpBouts = 40;
    private static readonly TimeSpan Pause = TimeSpan.FromMilliseconds(20);

    public string Name => "bout";

    public IEnumerable<Figure> Run()
    {
        using var player = OpenHall();
        Console.WriteLine(
            $"  the same bouts in every run: seed {Seed}, {Level} against the scripted fencer at {Skill}, the opponent's recorded moves {MovesPrint(player)}"
        );
        var warming = Stopwatch.StartNew();
        var warmUp = Enumerable.Range(0, WarmUpBouts).Select(_ => Fence(player)).ToList();
        Console.WriteLine(
            $"  warmed up with {WarmUpBouts} bouts in {warming.Elapsed.TotalSeconds:0.0} s (score/steps {string.Join(" ", warmUp.Select(bout => $"{bout.Touches}/{bout.Steps}"))}); the last compiled {warmUp[^1].Compiled} methods, {System.Runtime.JitInfo.GetCompiledMethodCount()} in all"
        );
        var bouts = Enumerable.Range(0, MeasuredBouts).Select(_ => Fence(player)).ToList();
        foreach (var bout in bouts)
            Console.WriteLine(
                $"  {bout.Touches, 5} in {bout.Steps, 4} steps, {bout.Steps / (double)Clock.StepsPerSecond, 5:0.0} s of game, {bout.Seconds * 1000, 4:0} ms: {bout.Speed, 4:0} x, {bout.Collections} collections, {bout.Compiled} methods compiled"
            );

        var speeds = bouts.Select(bout => bout.Speed).ToList();
        Console.WriteLine(
            $"  {MeasuredBouts} bouts: {speeds.Min():0} to {speeds.Max():0} times real time, the middle half {Measure.Percentile(speeds, 0.25):0} to {Measure.Percentile(speeds, 0.75):0}, middle {Measure.Percentile(speeds, 0.5):0}; {bouts.Sum(bout => bout.Compiled)} methods compiled while they were fenced"
        );
        return
        [
            Figure.AtLeast(
                $"game time over real time in a bout, middle of {MeasuredBouts}",
                Measure.Percentile(speeds, 0.5),
                300,
                "x"
            ),
            Figure.AtMost(
                "allocation in a step of a bout",
                bouts.Sum(bout => bout.Bytes) / (double)bouts.Sum(bout => bout.Steps),
                1024,
                "bytes"
            ),
        ];
    }

    /// <summary>A new player's game from the bench's seed, past the first bout and in the bout's hub.</summary>
    internal static RoadPlayer OpenHall()
    {
        var player = new RoadPlayer(Game.OpenContent(), seed: Seed, album: null);
        try
        {
            player.StartAsNewPlayer();
            player.EnterTheHall();
            return player;
        }
        catch
        {
            player.Dispose();
            throw;
        }
    }

    /// <summary>
    /// The first characters of the records' hash. Without them the opponent fences another bout (and a warning says so),
    /// so the bench refuses to measure it.
    /// </summary>
    internal static string MovesPrint(RoadPlayer player)
    {
        var files = player.World.Content.Files;
        var bytes =
            files.Resolve(
                AttackMovesRecordsReadWrite.ResourcesFolder + AttackMovesRecordsReadWrite.FileName,
                AttackMovesRecordsReadWrite.FileExtension
            )
                is { } file
            && player.Service<MovesAnimationDataContainer>().Data != null
                ? files.ReadBytes(file)
                : null;
        return bytes == null
            ? throw new WorkshopException(
                "The game has no recorded moves, so its opponent would fence another bout: build the workshop, which records them."
            )
            : Convert.ToHexStringLower(SHA256.HashData(bytes))[..12];
    }

    /// <param name="Touches">The score at the end, the scripted fencer's first.</param>
    internal sealed record Bout(string Touches, int Steps, double Seconds, long Bytes, int Collections, long Compiled)
    {
        public double Speed => Steps / (double)Clock.StepsPerSecond / Seconds;
    }

    /// <summary>One bout from its first round to its result, timed over the world's steps alone.</summary>
    internal static Bout Fence(RoadPlayer player)
    {
        player.StartLevel(Level);
        var (world, hands) = (player.World, new ScriptedFencer(player.World, player.Dice, Skill));
        // What the bouts before left for the collector is not this bout's.
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        var (collections, compiled) = (GC.CollectionCount(0), System.Runtime.JitInfo.GetCompiledMethodCount());
        var (ticks, bytes, steps) = (0L, 0L, 0);
        while (BoutStage.Flow(player) != GameBBMediatorFSM.FsmState.BattleResult)
        {
            if (++steps > MostSteps)
                throw new WorkshopException(
                    $"The bout of {Level} found no result in {MostSteps / Clock.StepsPerSecond} s."
                );
            if (steps % Clock.StepsPerSecond == 0)
                System.Threading.Thread.Sleep(Pause);
            hands.Act();
            var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            world.Step();
            ticks += Stopwatch.GetTimestamp() - start;
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        hands.LetGo();
        var round = player.Service<GameBBMediator>().RoundLogic;
        var bout = new Bout(
            $"{round?.GetPlayerPoints()}-{round?.GetOpponentPoints()}",
            steps,
            ticks / (double)Stopwatch.Frequency,
            bytes,
            GC.CollectionCount(0) - collections,
            System.Runtime.JitInfo.GetCompiledMethodCount() - compiled
        );
        player.Service<GameBBMediator>().FinishBattle();
        player.WaitUntil(
            "the bout's hub is back in the menu",
            () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
        );
        return bout;
    }
}
