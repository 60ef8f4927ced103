/*
 * Drives a series of child processes, all on one temporary folder, and carries the furthest
 * progress they reported from each launch to the next. Play rolls for an early or a late kill, and
 * Launch starts the process, lets Kill end it and then reads what it said. The child itself checks
 * that it resumed far enough, and its failure line is thrown here as an exception. After the last
 * kill, one more launch runs undisturbed and must quit by itself.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO;
using System.Threading;

namespace Tavrel.Workshop.Roads.Kills;

/// <summary>
/// Kills the real game's process at random moments, on a real folder, and starts it again: each start has the last
/// profile that was on the disk, or a later one from the server, and never a new one.
/// </summary>
internal sealed class KillsRoad : IRoad
{
    private const int Kills = 30;

    // Some kills land in start-up and the first frames, the others while coins are being earned and saved.
    private const float EarlyKillShare = 0.2f;
    private const float EarlyKillSeconds = 4;
    private const float LateKillSeconds = 2;
    /// <summary>
    /// Bounds both the wait for a word from the game and the wait for its process to end.
    /// </summary>
    private const int PatienceSeconds = 120;

    public string Name => "kills";

    public void Play(Player player)
    {
        var folder = Directory.CreateTempSubdirectory("tavrel-kills");
        try
        {
            var least = new Progress(0, 0);
            var killedWhilePlaying = 0;
            for (var launch = 1; launch <= Kills; launch++)
            {
                var early = player.Dice.Between(0, 1) < EarlyKillShare;
                var (progress, resumed) = Launch(folder.FullName, launch, least, game => Kill(player, game, early));
                // Takes the larger of each number, so what is demanded of the next launch never
                // falls.
                least = least.AtLeast(progress);
                killedWhilePlaying += resumed ? 1 : 0;
            }

            // No interrupt is passed, so Launch demands the quit line and exit code 0 here.
            var (final, _) = Launch(folder.FullName, Kills + 1, least, last: true);
            Console.WriteLine(
                $"kills: {Kills} kills, {killedWhilePlaying} of them while playing; "
                    + $"the last start resumed at command {final.Serial} with {final.Coins} coins"
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Kill(Player player, Running game, bool early)
    {
        // An early kill is timed from the start of the process, up to 4 seconds; a late one from
        // the resumed line, up to 2 seconds.
        if (!early)
            game.WaitFor(KilledGame.Line.Resumed);
        Thread.Sleep(TimeSpan.FromSeconds(player.Dice.Between(0, early ? EarlyKillSeconds : LateKillSeconds)));
        game.Process.Kill(entireProcessTree: true);
    }

    /// <returns>The furthest progress that the game said was on the disk, and whether it had resumed.</returns>
    private static (Progress Progress, bool Resumed) Launch(
        string folder,
        int launch,
        Progress least,
        Action<Running>? interrupt = null,
        bool last = false
    )
    {
        // The dotnet host gets this same assembly and the verb's name, so the child runs
        // KilledGame from the same build.
        string[] arguments =
        [
            typeof(KilledGame).Assembly.Location,
            KilledGame.Name,
            folder,
            "--launch",
            $"{launch}",
            "--least-serial",
            $"{least.Serial}",
            "--least-coins",
            $"{least.Coins}",
            .. last ? ["--last"] : Array.Empty<string>(),
        ];
        using var game = new Running(new ProcessStartInfo("dotnet", arguments));
        interrupt?.Invoke(game);
        if (!game.Process.WaitForExit(TimeSpan.FromSeconds(PatienceSeconds)))
        {
            game.Process.Kill(entireProcessTree: true);
            throw new WorkshopException($"launch {launch} did not end");
        }

        // The wait with a time limit can return before the redirected output has been read to its
        // end; this one also waits for that, so the last lines are in the queue before they are
        // judged.
        game.Process.WaitForExit();
        var lines = game.Lines.ToArray();
        // Looked for first, so that the child's own reason is told rather than just its exit code.
        if (
            lines.FirstOrDefault(said => said.StartsWith(KilledGame.Line.Failed, StringComparison.Ordinal)) is
            { } failed
        )
            throw new WorkshopException($"launch {launch}: {failed}");
        if (interrupt == null && (game.Process.ExitCode != 0 || !lines.Contains(KilledGame.Line.Quit)))
            throw new WorkshopException($"launch {launch} ended with {game.Process.ExitCode}: {game.Errors}");
        // A killed game must not have quit by itself, or the launch would have tested no kill.
        if (interrupt != null && lines.Contains(KilledGame.Line.Quit))
            throw new WorkshopException($"launch {launch} ended before it was killed");

        // Starts from the least progress, so a launch killed before its first saved line returns
        // that unchanged. With a least of 10 and 5, the lines "saved 12 7" and "saved 14 8" give
        // 14 and 8.
        var progress = lines
            .Where(said => said.StartsWith(KilledGame.Line.Saved, StringComparison.Ordinal))
            .Select(said => Progress.Parse(said[(KilledGame.Line.Saved.Length + 1)..]))
            .Aggregate(least, (furthest, saved) => furthest.AtLeast(saved));
        return (progress, lines.Any(said => said.StartsWith(KilledGame.Line.Resumed, StringComparison.Ordinal)));
    }

    /// <summary>A game's process with what it has said so far.</summary>
    private sealed class Running : IDisposable
    {
        /// <summary>
        /// The process raises its output events on other threads while WaitFor reads the lines,
        /// hence a concurrent queue.
        /// </summary>
        private readonly ConcurrentQueue<string> _lines = new();
        private readonly ConcurrentQueue<string> _errors = new();

        public Running(ProcessStartInfo start)
        {
            start.RedirectStandardOutput = true;
            start.RedirectStandardError = true;
            Process = new Process { StartInfo = start };
            // The handlers are attached before reading begins, so no line goes by unheard.
            Process.OutputDataReceived += (_, said) => Keep(_lines, said.Data);
            Process.ErrorDataReceived += (_, said) => Keep(_errors, said.Data);
            Process.Start();
            Process.BeginOutputReadLine();
            Process.BeginErrorReadLine();
        }

        public Process Process { get; }

        public IEnumerable<string> Lines => _lines;

        public string Errors => string.Join(Environment.NewLine, _errors);

        public void WaitFor(string word)
        {
            var deadline = DateTime.UtcNow.AddSeconds(PatienceSeconds);
            // Also ends when the process has exited without the word; Launch then finds the reason
            // in its lines.
            while (!_lines.Any(said => said.StartsWith(word, StringComparison.Ordinal)) && !Process.HasExited)
            {
                if (DateTime.UtcNow > deadline)
                    throw new WorkshopException($"the game never said \"{word}\"");
                Thread.Sleep(10);
            }
        }

        public void Dispose() => Process.Dispose();

        private static void Keep(ConcurrentQueue<string> lines, string? line)
        {
            // A null marks the end of the stream and is not a line.
            if (line != null)
                lines.Enqueue(line);
        }
    }
}
