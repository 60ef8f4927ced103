using System.Diagnostics;
using System.Globalization;
using System.IO;
using Tavrel.Engine;
using Tavrel.Workshop.Arenas;
using Tavrel.Workshop.Bouts;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Benches;

/// <summary>
/// The arenas against their budgets: what the largest costs to draw and how soon each loads; and a bout in the largest
/// as a player fences it, drawn in software: the game's own work of a frame, and the frames a second.
/// </summary>
internal sealed class ArenaBench : IBench
{
    private const int MostCalls = 80;
    private const int MostTriangles = 150_000;
    private const double MostFrameMilliseconds = 2;
    private const double MostLoadSeconds = 0.5;
    private const double LeastFramesPerSecond = 30;
    private const int SettlingSteps = 2 * Clock.StepsPerSecond;

    // A plain bout in the largest arena. The first frames send the arena to the graphics driver.
    private const string BoutLevel = "test9g";
    private const int SettlingFrames = 2 * Clock.StepsPerSecond;
    private const int MeasuredFrames = 8 * Clock.StepsPerSecond;

    public string Name => "arena";

    public IEnumerable<Figure> Run()
    {
        // The first load of a process also compiles the loader, which a game has done at start-up.
        Measure(ArenaStage.Arenas[0]);
        var costs = ArenaStage.Arenas.Select(Measure).ToList();
        foreach (var cost in costs)
            Console.WriteLine(
                $"  {cost.Arena, -16} {cost.Calls, 3} calls {cost.Triangles, 8} triangles, loaded in {cost.LoadSeconds:0.000} s"
            );

        var largest = costs.MaxBy(cost => cost.Triangles)!;
        var bout = RealBout(Game.OpenContent());
        Console.WriteLine(
            $"  a bout of {BoutLevel}, {bout.Drawing}: a frame {bout.OwnMilliseconds:0.00} ms of the game's work and {bout.DrawingMilliseconds:0.0} ms of drawing, {bout.PerSecond:0.0} frames a second (each second's from {bout.Slowest:0.0} to {bout.Fastest:0.0}), {bout.ProcessorMilliseconds:0} ms of processor time a frame on all threads, {bout.ThreadMilliseconds:0.0} ms on the game's"
        );
        return
        [
            Figure.AtMost($"calls to draw {largest.Arena} in the fight camera", largest.Calls, MostCalls, "calls"),
            Figure.AtMost($"triangles of {largest.Arena}", largest.Triangles, MostTriangles, "triangles"),
            Figure.AtMost("the slowest arena to load", costs.Max(cost => cost.LoadSeconds), MostLoadSeconds, "s"),
            Figure.AtMost(
                $"a frame of a bout in {largest.Arena}: the game's step and draw list",
                bout.OwnMilliseconds,
                MostFrameMilliseconds,
                "ms"
            ),
            Figure.AtLeast(
                $"frames a second of that bout, {bout.Drawing}",
                bout.PerSecond,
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
            // A caster out of sight is drawn into the shadows alone.
            var drawings = (item.IsInSight ? 1 : 0) + (item.CastsShadow && view.ShadowProjection != null ? 1 : 0);
            calls += drawings;
            triangles += (long)item.Mesh.Parts[item.Part].Count / 3 * copies * drawings;
        }

        return new Cost(arena, calls, triangles, loadSeconds);
    }

    /// <param name="ProcessorMilliseconds">
    /// The processor time of a frame on all the process's threads, the software driver's among them: unlike the frame
    /// rate, it hardly moves with what else the machine is doing.
    /// </param>
    /// <param name="ThreadMilliseconds">
    /// The processor time of a frame on the game's thread alone, which hands the driver every vertex of the frame.
    /// </param>
    private sealed record Frames(
        string Drawing,
        double OwnMilliseconds,
        double DrawingMilliseconds,
        double PerSecond,
        double Slowest,
        double Fastest,
        double ProcessorMilliseconds,
        double ThreadMilliseconds
    );

    /// <summary>
    /// A bout as a player fences it in a window of 1280 x 720 at the game's default quality, with the HUD up and both
    /// fencers' brains at work: the game's own work of a frame (its step and its draw list) apart from the drawing.
    /// </summary>
    private static Frames RealBout(ContentStore content)
    {
        // Mesa draws in software when asked, before the window's context is made.
        Environment.SetEnvironmentVariable("LIBGL_ALWAYS_SOFTWARE", "1");
        using var window = DrawnBench.OpenWindow(content, "the arena bench");
        using var player = new RoadPlayer(content, seed: 1, album: null);
        BalanceVerb.Ready(player);
        window.Attach(player.World);
        player.World.Display.WaitsForRefresh = false;
        player.WaitUntil(
            "the bout's hub is in the menu",
            () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu
        );
        player.StartLevel(BoutLevel);
        var hands = new ScriptedFencer(player.World, player.Dice, 0.7f);
        var list = new DrawList();
        using var process = Process.GetCurrentProcess();
        var (busy, ownBusy) = (TimeSpan.Zero, TimeSpan.Zero);
        List<double> own = [],
            drawing = [],
            frames = [];
        for (var frame = 0; frame < SettlingFrames + MeasuredFrames; frame++)
        {
            hands.Act();
            var start = Stopwatch.GetTimestamp();
            player.World.Step();
            var stepped = Stopwatch.GetTimestamp();
            list.Fill(player.World);
            var listed = Stopwatch.GetTimestamp();
            window.Draw(player.World);
            var drawn = Stopwatch.GetTimestamp();
            if (frame == SettlingFrames - 1)
                (busy, ownBusy) = (ProcessorTime(process), ThreadProcessorTime());

            if (frame < SettlingFrames)
                continue;

            // The window makes its own draw list as it draws: that one is the game's work, and is counted once.
            var (step, fill, all) = (Ms(start, stepped), Ms(stepped, listed), Ms(listed, drawn));
            own.Add(step + fill);
            drawing.Add(Math.Max(0, all - fill));
            frames.Add(step + all);
        }

        (busy, ownBusy) = (ProcessorTime(process) - busy, ThreadProcessorTime() - ownBusy);
        hands.LetGo();
        var rates = frames.Chunk(Clock.StepsPerSecond).Select(second => second.Length / second.Sum() * 1000).ToList();
        return new Frames(
            DrawnBench.Describe(window),
            Benches.Measure.Percentile(own, 0.5),
            Benches.Measure.Percentile(drawing, 0.5),
            frames.Count / frames.Sum() * 1000,
            rates.Min(),
            rates.Max(),
            busy.TotalMilliseconds / MeasuredFrames,
            ownBusy.TotalMilliseconds / MeasuredFrames
        );
    }

    private static TimeSpan ProcessorTime(Process process)
    {
        process.Refresh();
        return process.TotalProcessorTime;
    }

    // The calling thread's, from the system's accounts of it where it keeps them as files; naught where it does not.
    private static TimeSpan ThreadProcessorTime()
    {
        const string Accounts = "/proc/thread-self/stat";
        if (!File.Exists(Accounts))
            return TimeSpan.Zero;

        // After the name in brackets: the state is the first field, the user and the system time the twelfth and
        // thirteenth, in ticks of a hundredth of a second.
        var stat = File.ReadAllText(Accounts);
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        var ticks =
            long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return TimeSpan.FromMilliseconds(ticks * 10.0);
    }

    private static double Ms(long from, long to) => (to - from) * 1000.0 / Stopwatch.Frequency;
}
