using System.Diagnostics;
using Tavrel.Desktop;
using Tavrel.Engine;
using Tavrel.Workshop.Arenas;

namespace Tavrel.Workshop.Benches;

/// <summary>
/// The arenas against their budgets: what the largest costs to draw, how long the work of a frame takes before the
/// graphics card sees it, how soon each loads, and the frame rate in a window on the lowest quality when the graphics
/// are drawn in software.
/// </summary>
internal sealed class ArenaBench : IBench
{
    private const int MostCalls = 80;
    private const int MostTriangles = 150_000;
    private const double MostFrameMilliseconds = 2;
    private const double MostLoadSeconds = 0.5;
    private const double LeastFramesPerSecond = 20;
    private const int SettlingSteps = 2 * Clock.StepsPerSecond;
    private const int MeasuredFrames = 120;

    public string Name => "arena";

    public IEnumerable<Figure> Run()
    {
        var content = Game.OpenContent();

        // The first load of a process also compiles the loader, which a game has done at start-up.
        Measure(ArenaStage.Arenas[0]);
        var costs = ArenaStage.Arenas.Select(Measure).ToList();
        foreach (var cost in costs)
            Console.WriteLine(
                $"  {cost.Arena, -16} {cost.Calls, 3} calls {cost.Triangles, 8} triangles, loaded in {cost.LoadSeconds:0.000} s"
            );

        var largest = costs.MaxBy(cost => cost.Triangles)!;
        return
        [
            Figure.AtMost($"calls to draw {largest.Arena} in the fight camera", largest.Calls, MostCalls, "calls"),
            Figure.AtMost($"triangles of {largest.Arena}", largest.Triangles, MostTriangles, "triangles"),
            Figure.AtMost(
                $"a step and a draw list of {largest.Arena}",
                FrameMilliseconds(content, largest.Arena),
                MostFrameMilliseconds,
                "ms"
            ),
            Figure.AtMost("the slowest arena to load", costs.Max(cost => cost.LoadSeconds), MostLoadSeconds, "s"),
            Figure.AtLeast(
                $"frames a second of {largest.Arena}, 1280 x 720, lowest quality, software drawing",
                FramesPerSecond(content, largest.Arena),
                LeastFramesPerSecond,
                "fps"
            ),
        ];
    }

    private sealed record Cost(string Arena, int Calls, long Triangles, double LoadSeconds);

    // Each arena is read afresh, as the first bout in it reads it.
    private static Cost Measure(string arena)
    {
        using var world = Repository.OpenWorld();
        var start = Stopwatch.GetTimestamp();
        ArenaStage.Load(world, arena);
        world.Step();
        var loadSeconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        ArenaStage.Populate(world, ArenaStage.Views[0]);
        for (var step = 0; step < SettlingSteps; step++)
            world.Step();

        var list = new DrawList();
        list.Fill(world);
        var view = list.Views[^1];
        var (calls, triangles) = (1, 0L);
        foreach (ref readonly var item in view.Items)
        {
            var copies = item.Instances?.Length ?? 1;
            var drawings = item.CastsShadow && view.ShadowProjection != null ? 2 : 1;
            calls += drawings;
            triangles += (long)item.Mesh.Parts[item.Part].Count / 3 * copies * drawings;
        }

        return new Cost(arena, calls, triangles, loadSeconds);
    }

    private static double FrameMilliseconds(ContentStore content, string arena)
    {
        using var world = Repository.OpenWorld(content);
        ArenaStage.Open(world, arena, ArenaStage.Views[0]);
        var list = new DrawList();
        return Benches.Measure.MedianMilliseconds(
            () =>
            {
                world.Step();
                list.Fill(world);
            },
            runs: 600
        );
    }

    private static double FramesPerSecond(ContentStore content, string arena)
    {
        // Mesa draws in software when asked, before the window's context is made.
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        using var window = new GameWindow(new WindowSettings(1280, 720, Quality: Quality.Low), content.Files);
        using var world = Repository.OpenWorld(content);
        window.Attach(world);
        world.Display.WaitsForRefresh = false;
        ArenaStage.Open(world, arena, ArenaStage.Views[0]);
        for (var frame = 0; frame < Clock.StepsPerSecond; frame++)
        {
            world.Step();
            window.Draw(world);
        }

        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            world.Step();
            window.Draw(world);
        }

        return MeasuredFrames / Stopwatch.GetElapsedTime(start).TotalSeconds;
    }
}
