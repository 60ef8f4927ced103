using System.Diagnostics;
using Tavrel.Engine;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Roads;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Benches;

/// <summary>A whole bout without drawing, the opponent's brain fencing against a player who waits: its speed and its garbage.</summary>
internal sealed class BoutBench : IBench
{
    private const string Level = "test1";
    private const int MostSteps = 120 * Clock.StepsPerSecond;
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(4);

    public string Name => "bout";

    public IEnumerable<Figure> Run()
    {
        using var player = new RoadPlayer(Game.OpenContent(), seed: 1, album: null);
        player.StartAsNewPlayer();
        player.EnterTheHall();
        // Bouts warm the runtime up for a few seconds, until its compiler has replaced the quick first code of the
        // bout's paths, which it does only once no new code has been met for a while; the next bout is measured.
        var warming = Stopwatch.StartNew();
        do
        {
            FenceToTheEnd(player);
            player.Service<GameBBMediator>().FinishBattle();
        } while (warming.Elapsed < WarmUp);

        var (steps, seconds, bytes) = FenceToTheEnd(player);
        return
        [
            Figure.AtLeast(
                "game time over real time in a bout",
                steps / (double)Clock.StepsPerSecond / seconds,
                100,
                "x"
            ),
            Figure.AtMost("allocation in a step of a bout", bytes / (double)steps, 1024, "bytes"),
        ];
    }

    private static (int Steps, double Seconds, long Bytes) FenceToTheEnd(RoadPlayer player)
    {
        player.StartLevel(Level);
        var world = player.World;
        var (start, before) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        var steps = 0;
        while (BoutStage.Flow(player) != GameBBMediatorFSM.FsmState.BattleResult && steps < MostSteps)
        {
            world.Step();
            steps++;
        }

        var seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        if (steps == MostSteps)
            throw new WorkshopException(
                $"The bout of {Level} found no result in {MostSteps / Clock.StepsPerSecond} s."
            );
        return (steps, seconds, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
