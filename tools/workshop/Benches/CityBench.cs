using System.Diagnostics;
using Tavrel.Engine;
using Tavrel.Workshop.Cities;

namespace Tavrel.Workshop.Benches;

/// <summary>
/// The campaign's cities against the arenas' budgets for drawing, and how long the frame lasts in which a city is
/// loaded for the first time, as opening the campaign or changing tier loads it.
/// </summary>
internal sealed class CityBench : IBench
{
    private const int MostCalls = 80;
    private const int MostTriangles = 150_000;
    private const double MostLoadMilliseconds = 50;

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
                $"  {cost.City, -16} {cost.Calls, 3} calls {cost.Triangles, 8} triangles, loaded in {cost.LoadMilliseconds:0.0} ms"
            );

        var largest = costs.MaxBy(cost => cost.Triangles)!;
        var busiest = costs.MaxBy(cost => cost.Calls)!;
        var slowest = costs.MaxBy(cost => cost.LoadMilliseconds)!;
        return
        [
            Figure.AtMost($"calls to draw {busiest.City}", busiest.Calls, MostCalls, "calls"),
            Figure.AtMost($"triangles of {largest.City}", largest.Triangles, MostTriangles, "triangles"),
            Figure.AtMost(
                $"the frame that first loads {slowest.City}",
                slowest.LoadMilliseconds,
                MostLoadMilliseconds,
                "ms"
            ),
        ];
    }

    private sealed record Cost(string City, int Calls, long Triangles, double LoadMilliseconds);

    // The grid's scene is there before; the city is read, built and drawn once, as in the frame that focuses it.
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
}
