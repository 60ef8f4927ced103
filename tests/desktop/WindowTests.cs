/*
 * Shows the sample scene in a real window and judges it by the pixels drawn and by its answers to
 * input sent through xdotool. One test gives the loop to the window while the routine `Play` sends
 * each input and waits for its outcome; the other steps the world by hand and captures it at each
 * quality. Both find their nodes with `Place`, which turns a spot on a node into window pixels,
 * and read the capture with `ColourAt`.
 */
using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Tavrel.Samples;

namespace Tavrel.Tests;

public sealed class WindowTests
{
    // Taller than the view, so that a mistake in the letterbox moves every click.
    private const int Width = 960;
    private const int Height = 700;

    /// <summary>
    /// Real time allowed to each step of `Play`, not to the script as a whole.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [WindowFact]
    public void The_sample_is_drawn_and_answers_the_real_mouse_and_keys()
    {
        List<string> failures = [];
        // Subscribed before the content opens, so that a failure logged while loading counts as
        // well.
        EngineLog.Written += entry => failures.AddRange(entry.IsFailure ? [entry.Message] : []);
        var content = SampleContent.Open();
        using var window = new GameWindow(new WindowSettings(Width, Height, Quality: Quality.Low), content.Files);
        using var world = new World(
            new WorldSetup(content, new DataFolder(new MemoryStore()), TimeProvider.System, Seed: 1)
        );
        window.Attach(world);
        world.Scenes.LoadFirst(SampleContent.Scene);
        var script = world.Scenes.Find<SampleScreen>()!.StartRoutine(Play(world));

        // Returns once the world quits: through the click on Leave that ends the script, or
        // through `RequestQuit` when a step runs out of time.
        window.Run(world);

        // Comes first because a step that timed out has logged its input, which says more than the
        // flag below. A script that went well is not done: it still waits on its last step, whose
        // outcome is never true, when Leave ends the run.
        Assert.True(failures.Count == 0, string.Join("\n", failures));
        Assert.False(script.IsDone);
        var picture = window.Capture(world);
        Assert.True(ColourAt(picture, Place(world, "Fight", 0.1f)) is (> 200, > 140, < 120), "The button is not gold.");
        Assert.True(ColourAt(picture, new(60, 490)) is (> 25, > 35, > 70), "The piste is not lit.");
        Assert.Equal((0, 0, 0), ColourAt(picture, new(Width / 2, 40)));
    }

    [WindowFact]
    public void Every_quality_draws_the_lit_piste_under_a_sharp_canvas()
    {
        List<string> failures = [];
        EngineLog.Written += entry => failures.AddRange(entry.IsFailure ? [entry.Message] : []);
        var content = SampleContent.Open();
        using var window = new GameWindow(new WindowSettings(Width, Height), content.Files);
        using var world = new World(
            new WorldSetup(content, new DataFolder(new MemoryStore()), TimeProvider.System, Seed: 1)
        );
        window.Attach(world);
        world.Scenes.LoadFirst(SampleContent.Scene);
        // One second of world time, without the window's loop.
        for (var step = 0; step < Clock.StepsPerSecond; step++)
            world.Step();

        foreach (var quality in Enum.GetValues<Quality>())
        {
            // The world takes no step between the captures, so the pictures differ by quality
            // alone.
            world.Display.Quality = quality;
            var picture = window.Capture(world);

            Assert.True(ColourAt(picture, Place(world, "Fight", 0.1f)) is (> 200, > 140, < 120), $"{quality}: no gold");
            Assert.True(ColourAt(picture, new(60, 490)) is (> 25, > 35, > 70), $"{quality}: the piste is not lit");
            Assert.Equal((0, 0, 0), ColourAt(picture, new(Width / 2, 40)));
        }

        Assert.True(failures.Count == 0, string.Join("\n", failures));
    }

    private static IEnumerator<Wait> Play(World world)
    {
        var screen = world.Scenes.Find<SampleScreen>()!;
        // The array below is built in one go, so each place is worked out before the first input
        // is sent; the nodes and the window must stay put while the script runs. `is var at`
        // always matches and only names the place inside the expression.
        string Over(string node, float across = 0.5f) =>
            Place(world, node, across) + Raylib.GetWindowPosition() is var at ? $"mousemove {at.X:0} {at.Y:0}" : "";

        (string Input, Func<bool> Outcome)[] steps =
        [
            ("search --name ^Tavrel$ windowfocus", () => world.HasFocus),
            (Over("Fight"), () => world.Scenes.Find("Fight")?.Get<Button>()?.State == ControlState.Hover),
            ("click 1", () => screen.Status == "En garde!"),
            ($"{Over("list")} click 5", () => screen.Scroll < 0.9f),
            ($"{Over("slider", 0.1f)} mousedown 1", () => screen.Status == "Level 1"),
            (Over("slider", 0.8f), () => screen.Status == "Level 8"),
            ("mouseup 1", () => !world.Input.IsHeld(Key.Pointer)),
            ($"{Over("name")} click 1", () => world.Scenes.Find<InputField>()!.IsEditing),
            ("type Zoex", () => world.Scenes.Find<InputField>()!.Text == "Zoex"),
            ("key BackSpace Return", () => screen.Status == "Welcome, Zoe"),
            ("key KP_Enter", () => world.Input.WasPressed(Key.KeypadEnter) && !world.Input.WasPressed(Key.Enter)),
            ($"{Over("Leave")} click 1", () => false),
        ];
        foreach (var (input, outcome) in steps)
        {
            using var tool = Process.Start("xdotool", input);
            var clock = Stopwatch.StartNew();
            // Ends on the outcome or on the timeout, so the outcome is asked once more below to
            // tell them apart.
            yield return Wait.Until(() => outcome() || clock.Elapsed > Patience);
            if (outcome())
                continue;

            EngineLog.Error($"Nothing came of: xdotool {input}");
            world.RequestQuit();
            yield break;
        }
    }

    /// <summary>In the window's pixels, from its top left corner.</summary>
    private static Vector2 Place(World world, string node, float across)
    {
        // Width alone sets the scale, which holds only while the window is taller in proportion
        // than the view. Were the view 1920 units wide, a point 200 right of its centre and 100
        // above would land at 480 + 100 = 580 and 350 - 50 = 300.
        var fromCentre =
            (world.Scenes.Find(node)!.Box.Bounds.At(new(across, 0.5f)) - Display.LogicalSize / 2)
            * Width
            / Display.LogicalSize.X;
        return new Vector2(Width / 2 + fromCentre.X, Height / 2 - fromCentre.Y);
    }

    private static (int Red, int Green, int Blue) ColourAt(Texture picture, Vector2 at)
    {
        // Rows are counted from the top and fractions cut off: in a picture 960 wide, (60, 490) is
        // pixel 490 * 960 + 60 = 470460.
        var pixel = picture.Pixels.AsSpan(((int)at.Y * picture.Width + (int)at.X) * Texture.BytesPerPixel);
        return (pixel[0], pixel[1], pixel[2]);
    }
}
