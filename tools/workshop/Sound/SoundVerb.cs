/*
 * Offers "sound bout", which fences one bout, saves its sound and prints a report on it. Run goes
 * in a fixed order: BoutListener fills its lists, the player quits, the WAV file is written, and
 * MixReport then reads the same lists. Faults are printed one to a line and decide the exit code.
 */
using System.CommandLine;
using Tavrel.Engine;
using Command = System.CommandLine.Command;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Sound;

/// <summary>Fences a seeded bout without a window, writes what it sounded to a WAV file and reads it back.</summary>
internal sealed class SoundVerb : IVerb
{
    public const string DefaultLevel = "test1";

    public Command Create()
    {
        var output = new Argument<string>("OUT") { Description = "The WAV file to write." };
        var seed = new Option<int>("--seed") { Description = "The bout's seed.", DefaultValueFactory = _ => 1 };
        var level = new Option<string>("--level")
        {
            Description = "The level to fence.",
            DefaultValueFactory = _ => DefaultLevel,
        };
        var bout = new Command("bout", "Fence a bout and write its sound, with its levels, peak and cues.")
        {
            output,
            seed,
            level,
        };
        // The seed and the level fall back to 1 and DefaultLevel, and OUT has no default, so the
        // command line must give it.
        bout.SetAction(line => Run(line.GetValue(output)!, line.GetValue(seed), line.GetValue(level)!));
        return new Command("sound", "Listen to the game without a window.") { bout };
    }

    private static int Run(string output, int seed, string level)
    {
        // No album is passed, as this run is only listened to.
        using var player = new RoadPlayer(Game.OpenContent(), seed, album: null);
        var bout = BoutListener.Fence(player, level);
        player.Quit();
        // Written before the report is made, so a bout with faults still leaves its sound to be
        // played back.
        WavFile.Write(output, bout.Stereo);
        var report = new MixReport(bout);
        Console.Write(report.Describe());
        Console.WriteLine($"wrote {output}");
        foreach (var fault in report.Faults)
            Console.WriteLine($"FAULT {fault}");

        // One or more faults give exit code 1, which lets a script tell a bad mix without reading
        // the text.
        return report.Faults.Count == 0 ? 0 : 1;
    }
}
