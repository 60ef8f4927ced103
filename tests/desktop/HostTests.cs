/*
 * Tests what surrounds the game on a desktop: the pacing of steps, the first window size and
 * quality, stored settings, file permissions, and how the process starts and stops. Calculations
 * are tested directly and settings mostly on a memory store. The window tests open a real window
 * or start the game as a child process, which they judge by its exit code, its error output and
 * the files it leaves in a temporary folder.
 */
using System.Diagnostics;
using System.IO;
using Tavrel.Desktop;
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class HostTests
{
    /// <summary>
    /// A step is a sixtieth of a second. Sixty frames of 16.6 ms make 996 ms, or 59.76 steps, so
    /// the total may be 59 as well as 60. A frame of 33.3 ms is just short of two steps, so two in
    /// one frame are reached only with time carried over.
    /// </summary>
    [Theory]
    [InlineData(16.6, 60, 1)]
    [InlineData(6.944, 144, 1)]
    [InlineData(33.3, 30, 2)]
    public void A_second_of_frames_is_sixty_steps_whatever_the_rate(double milliseconds, int frames, int most)
    {
        var pacer = new StepPacer();

        var steps = Enumerable
            .Range(0, frames)
            .Select(_ => pacer.StepsFor(TimeSpan.FromMilliseconds(milliseconds)))
            .ToList();

        Assert.InRange(steps.Sum(), 59, 60);
        Assert.Equal(most, steps.Max());
    }

    /// <summary>
    /// The AMD name contains "LLVM" although it is a hardware driver, so that word alone must not
    /// decide. An unknown renderer, null, counts as hardware and gets high quality.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 19.1.7, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 19.1.7, DRM 3.59)", false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData(null, false)]
    public void A_new_player_on_a_software_driver_starts_at_the_lowest_quality(string? renderer, bool isSoftware)
    {
        Assert.Equal(isSoftware, GraphicsDriver.IsSoftware(renderer));
        Assert.Equal(
            isSoftware ? Quality.Low : Quality.High,
            WindowSettings.DefaultQuality(GraphicsDriver.IsSoftware(renderer))
        );
    }

    /// <summary>
    /// The window gets four fifths of the screen, cut to 16:9 by the tighter side. For 1920 by 1200
    /// the width decides: 1536, hence 864 high. For 3440 by 1440 the height decides: 1152, hence
    /// 2048 wide. A screen of size zero gives 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(2560, 1440, 2048, 1152)]
    [InlineData(1920, 1080, 1536, 864)]
    [InlineData(1920, 1200, 1536, 864)]
    [InlineData(3440, 1440, 2048, 1152)]
    [InlineData(800, 600, 640, 360)]
    [InlineData(0, 0, 1280, 720)]
    public void A_new_players_window_takes_most_of_the_screen_in_the_canvas_shape(
        int screenWidth,
        int screenHeight,
        int width,
        int height
    ) => Assert.Equal((width, height), WindowSettings.FirstSizeFor(screenWidth, screenHeight));

    [WindowFact]
    public void A_new_player_gets_a_window_of_most_of_the_screen_and_keeps_it_next_time()
    {
        var content = Game.OpenContent();
        var data = new DataFolder(new MemoryStore());
        (int Width, int Height) opened;
        using (var window = new GameWindow(WindowSettings.Load(data), content.Files))
        {
            window.TakeFirstSize();
            var monitor = Raylib_cs.Raylib.GetCurrentMonitor();
            var screen = (Raylib_cs.Raylib.GetMonitorWidth(monitor), Raylib_cs.Raylib.GetMonitorHeight(monitor));
            Assert.True(screen.Item1 >= 1600, $"The display is {screen}: too small to tell.");
            opened = (Raylib_cs.Raylib.GetScreenWidth(), Raylib_cs.Raylib.GetScreenHeight());
            Assert.Equal(WindowSettings.FirstSizeFor(screen.Item1, screen.Item2), opened);
            // The settings must hold the size really opened, because they are what Save writes and
            // the next start reads.
            Assert.Equal(opened, (window.Settings.Width, window.Settings.Height));
            window.Settings.Save(data);
        }

        Assert.Equal(opened, (WindowSettings.Load(data).Width, WindowSettings.Load(data).Height));
    }

    [Fact]
    public void A_long_frame_takes_eight_steps_and_leaves_no_debt()
    {
        var pacer = new StepPacer();

        // Five seconds would be 300 steps; eight are taken and the rest is dropped. Tuple items
        // are evaluated from left to right, so the second call, with no time added, shows that
        // nothing was carried over.
        Assert.Equal((8, 0), (pacer.StepsFor(TimeSpan.FromSeconds(5)), pacer.StepsFor(TimeSpan.Zero)));
    }

    [Fact]
    public void A_slow_frame_of_a_busy_machine_still_takes_all_its_steps()
    {
        var pacer = new StepPacer();

        // Each frame of 120 ms is 7.2 steps, which stays within the limit of eight even with a
        // fraction carried over. Ten make 72, or 71 if rounding leaves the last one just short.
        var steps = Enumerable.Range(0, 10).Sum(_ => pacer.StepsFor(TimeSpan.FromMilliseconds(120)));

        Assert.InRange(steps, 71, 72);
    }

    /// <summary>
    /// The first text is cut off and cannot be parsed; the second is valid JSON with an unusable
    /// width. Both must lead to default settings.
    /// </summary>
    [Theory]
    [InlineData("{\"Width\": 3")]
    [InlineData("{\"Width\": 3}")]
    public void Damaged_window_settings_are_set_aside(string text)
    {
        var data = new DataFolder(new MemoryStore());
        data.Write(WindowSettings.FileName, System.Text.Encoding.UTF8.GetBytes(text));

        Assert.Equal(new WindowSettings(), WindowSettings.Load(data));
        // Load itself moves the bad file away: only the renamed one is left, so the next start
        // does not meet it again.
        Assert.Equal(["window.json.damaged"], data.List());
    }

    [Fact]
    public void The_own_servers_salt_and_database_are_readable_by_their_owner_alone()
    {
        // Windows has no Unix file modes, and reading them there throws.
        if (OperatingSystem.IsWindows())
            return;

        var folder = Directory.CreateTempSubdirectory("tavrel");
        try
        {
            // Without an address the connection runs its own server, which creates both files.
            // Connection and store are closed, in that order, before the modes are read.
            using (var store = new DiskStore(folder.FullName))
            using (new ServerConnection(address: null, new DataFolder(store))) { }

            foreach (var name in new[] { "server/salt", "server/tavrel.db" })
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(Path.Combine(folder.FullName, name))
                );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [WindowFact]
    public void With_no_display_the_game_says_so_in_one_line()
    {
        var folder = Directory.CreateTempSubdirectory("tavrel");
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", folder.FullName])
        {
            RedirectStandardError = true,
        };
        // The child inherits the environment of the test, whose display would otherwise let it
        // open a window.
        start.Environment.Remove("DISPLAY");

        using var game = Process.Start(start)!;
        // Reading to the end comes before waiting: a child blocked on a full pipe would never
        // exit.
        var said = game.StandardError.ReadToEnd();
        game.WaitForExit();
        folder.Delete(recursive: true);

        Assert.Equal((1, new NoDisplayException().Message), (game.ExitCode, said.Trim()));
    }

    // A stop from outside, such as a machine shutting down, must end the game as a closed window does: by the way
    // out that saves what the profile holds and the disk does not yet, such as the result of a bout just won.
    [WindowFact]
    public void A_game_told_to_stop_quits_as_a_closed_window_does()
    {
        foreach (var signal in new[] { "TERM", "INT", "HUP" })
            StopAndCheck(signal);
    }

    /// <summary>
    /// Starts the game on a fresh folder, waits for its first save, sends the signal with the kill
    /// command and expects a normal exit.
    /// </summary>
    private static void StopAndCheck(string signal)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel");
        var start = new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data", folder.FullName])
        {
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        // The output is read and discarded, so that the game cannot block on a full error pipe.
        game.ErrorDataReceived += static (_, _) => { };
        game.BeginErrorReadLine();
        try
        {
            // The first save is written once the career has been loaded, well after the window is up.
            var started = Stopwatch.StartNew();
            // An early exit also ends the wait, so a crash at the start does not cost the full two
            // minutes.
            while (!File.Exists(Path.Combine(folder.FullName, SaveFile.SavePath)) && !game.HasExited)
            {
                Assert.True(started.Elapsed < TimeSpan.FromMinutes(2), "The game never got as far as its save.");
                System.Threading.Thread.Sleep(100);
            }

            using (var kill = Process.Start("kill", ["-" + signal, game.Id.ToString()]))
                kill.WaitForExit();
            Assert.True(game.WaitForExit(TimeSpan.FromMinutes(1)), $"SIG{signal} left the game running.");
            // Exit code zero and a written settings file together show that the game left by its
            // ordinary way out, not by the signal's default action.
            Assert.Equal(
                (0, true),
                (game.ExitCode, File.Exists(Path.Combine(folder.FullName, WindowSettings.FileName)))
            );
        }
        finally
        {
            // A failed check can leave the game running; it must be gone before its folder is
            // deleted.
            if (!game.HasExited)
                game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// In the first case the document exists but no opener does; in the second a file named as the
    /// opener exists but the document is missing.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void An_address_that_nothing_here_can_open_is_refused_quietly(bool fileExists, bool openerExists)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel");
        var document = Path.Combine(folder.FullName, "policy.txt");
        if (fileExists)
            File.WriteAllText(document, "The policy.");
        if (openerExists)
            File.WriteAllText(Path.Combine(folder.FullName, "xdg-open"), "");
        var said = new List<string>();
        void Hear(LogEntry entry) => said.Add(entry.Message);
        EngineLog.Written += Hear;

        var opened = new SystemDesktop(searchPath: folder.FullName).Open(new Uri(document));

        EngineLog.Written -= Hear;
        folder.Delete(recursive: true);
        Assert.False(opened);
        Assert.DoesNotContain(said, line => line.Contains("policy.txt"));
    }
}
