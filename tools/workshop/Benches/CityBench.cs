using System.Diagnostics;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Cities;

namespace Tavrel.Workshop.Benches;

/// <summary>
/// The campaign's cities against the arenas' budgets for drawing, and the frame in which the grid changes tier,
/// once it has read the career's cities ahead as it does in the menu. A city read for the first time is listed too.
/// </summary>
internal sealed class CityBench : IBench
{
    private const int MostCalls = 80;
    private const int MostTriangles = 150_000;
    private const double MostFrameMilliseconds = 50;
    private const int ReadAheadSteps = 30;

    public string Name => "cities";

    public IEnumerable<Figure> Run()
    {
        var content = Game.OpenContent();
        var ids = CityStage.BackgroundIds(content);

        // The first city of a process also compiles the loader, which the game has done at start-up.
        Measure(Game.OpenContent(), ids[0]);
        var costs = ids.Select(id => Measure(content, id)).ToList();
        foreach (var cost in costs)
            Console.WriteLine(
                $"  {cost.City, -16} {cost.Calls, 3} calls {cost.Triangles, 8} triangles, read and built in {cost.LoadMilliseconds:0.0} ms"
            );

        var largest = costs.MaxBy(cost => cost.Triangles)!;
        var busiest = costs.MaxBy(cost => cost.Calls)!;
        var (tier, frame) = SlowestTierChange();
        return
        [
            Figure.AtMost($"calls to draw {busiest.City}", busiest.Calls, MostCalls, "calls"),
            Figure.AtMost($"triangles of {largest.City}", largest.Triangles, MostTriangles, "triangles"),
            Figure.AtMost($"the frame that changes to tier {tier}", frame, MostFrameMilliseconds, "ms"),
        ];
    }

    private sealed record Cost(string City, int Calls, long Triangles, double LoadMilliseconds);

    // The grid's scene is there before; the city is read, built and drawn once.
    private static Cost Measure(ContentStore content, string city)
    {
        using var world = Repository.OpenWorld(content);
        var grid = CityStage.OpenGrid(world);
        world.Step();
        var list = new DrawList();
        var start = Stopwatch.GetTimestamp();
        CityStage.Place(world, grid, city);
        world.Step();
        list.Fill(world);
        var loadMilliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        var view = list.Views[^1];
        var (calls, triangles) = (1, 0L);
        foreach (ref readonly var item in view.Items)
        {
            calls++;
            triangles += (long)item.Mesh.Parts[item.Part].Count / 3 * (item.Instances?.Length ?? 1);
        }

        return new Cost(city, calls, triangles, loadMilliseconds);
    }

    // A player who has had the first bout, in the menu for a moment, then choosing each tier in turn.
    private static (CampaignTier Tier, double Milliseconds) SlowestTierChange()
    {
        using var world = Repository.OpenWorld(Game.OpenContent());
        var grid = CityStage.OpenGrid(world);
        var logic = ContainerHolder.Container.Require<SharedLogicCore>();
        ContainerHolder.Container.RegisterInstance(logic.Defs);
        logic.Context.TutorialModule.SetTutorialInfoPassed(TutorialFlags.FirstFight);
        GameInitState.InitComplete = true;
        grid.SetVisible(isCityVisible: true, isCameraEnabled: true);
        for (var step = 0; step < ReadAheadSteps; step++)
            world.Step();

        var list = new DrawList();
        var slowest = (Tier: CampaignTier.CampaignTierA, Milliseconds: 0.0);
        foreach (var tier in logic.Defs.LevelTiers.Where(tier => !tier.Hidden).Reverse())
        {
            var start = Stopwatch.GetTimestamp();
            grid.FocusOn(tier, instant: false, mapAllowed: false, useTierBackground: false);
            world.Step();
            list.Fill(world);
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            if (milliseconds > slowest.Milliseconds)
                slowest = (tier.Tier, milliseconds);
            for (var step = 0; step < 3 * Clock.StepsPerSecond; step++)
                world.Step();
        }

        return slowest;
    }
}
