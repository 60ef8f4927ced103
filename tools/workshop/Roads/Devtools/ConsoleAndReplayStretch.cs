/*
 * Drives a developer session and then a replay of it, failing on the first expectation that does
 * not hold. A first launch records a new player's commands as bytes, and the console is tried in
 * that same running session before it quits. The bytes then seed a separate file store, from which
 * a second launch replays them. The command count read from the recording is the yardstick for
 * both the replay's listing and the server's profile, while the first player's save and profile
 * are compared before and after.
 */
using System.IO;
using System.Text;
using S;
using Tavrel.Engine;
using VX.Core;
using Console = VX.Core.Engine.Console;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// The developers' console and the command replay as a developer uses them: the console shows what is logged and what
/// the logger lets through, and a command log recorded by one player is replayed without touching that player.
/// </summary>
internal static class ConsoleAndReplayStretch
{
    private const string ConfigFile = "config/configAndroidRelease.json";
    private const string ShownLine = "A warning for the console";
    private const string FilteredLine = "Information of a layer";

    public static void Play(Player player)
    {
        var config = player.Content.ReadText(ConfigFile) ?? "";
        // Must be in place before the first launch, since the recording is read from the binary
        // command log that this switches on.
        player.Content.AddText(ConfigFile, """{ "UseLocalState": false, "BinaryCommandLog": true }""");
        try
        {
            var recorded = Record(player);
            UseTheConsole(player);
            player.Quit();
            Replay(player, recorded);
        }
        finally
        {
            // Put back even when a step throws, so that the replaced settings do not outlive the
            // stretch in the player's content.
            player.Content.AddText(ConfigFile, config);
        }
    }

    // A new player under the developers' switch, who accepts the policy and so records the commands of a first start.
    private static byte[] Record(Player player)
    {
        player.Launch(new LaunchOptions(player.Server.Link, IsDeveloper: true));
        player.Click("Accept");
        player.WaitForStartUp();
        // The log is read only once the request queue has drained, so the commands of the start
        // are in it.
        player.WaitUntil("all is sent", () => player.Service<RequestQueue>().IsEmpty);
        var recorded = player.Files.Read(CommandLog.BinaryLogPath);
        player.Expect(recorded.Length > 0, "the pipeline has recorded the commands it sent");
        return recorded;
    }

    private static void UseTheConsole(Player player)
    {
        player.WaitUntil("the console is there", () => Console.TryInstance != null);
        // The assert is logged inside ExpectFailure because it is provoked on purpose and must not
        // count against the run.
        player.ExpectFailure(ShownLine, () => Logger.LogAssert(ShownLine));
        Logger.Log("Road", FilteredLine);
        player.Wait(0.2f);
        player.Expect(
            Panel(player).Contains($"Warning: {ShownLine}"),
            "a warning of the core logger shows in the console"
        );
        // The line that is let through was logged first and has already been found, so the absence
        // of this one is not just a panel that has yet to refresh.
        player.Expect(!Panel(player).Contains(FilteredLine), "information of a layer is held back by the logger");
        player.Shot("console");

        player.Click("Dump to file");
        player.Wait(0.2f);
        var dumped = Encoding.UTF8.GetString(player.Files.Read(Console.DumpFile));
        player.Expect(dumped.Contains(ShownLine), "the dump holds the console's lines");
        player.Expect(
            Encoding.UTF8.GetString(player.Files.Read(Console.AutoLogFile)).Contains(ShownLine),
            "the auto log holds the line too"
        );

        // The button's label carries the state: a click on "Visible True" hides the log and turns
        // the label to "Visible False", which is then the text to click to bring it back.
        player.Click("Visible True");
        player.WaitForText("Visible False");
        player.Expect(!Panel(player).Contains(ShownLine), "a hidden console shows no log");
        player.Click("Visible False");
        player.WaitUntil("the log shows again", () => Panel(player).Contains(ShownLine));
    }

    // What the player's save and the server's copy of their profile are, byte for byte, must not change.
    private static void Replay(Player player, byte[] recorded)
    {
        // Header and snapshots are taken before the replay launches, because its requests come
        // from another user and the first player's profile must still be found by their own
        // header.
        var playersHeader = player.Server.LastHeader ?? new Request();
        var before = (Save: player.Files.Read(SaveFile.SavePath), Server: player.Server.StoredProfileOf(playersHeader));
        var ownFolder = new MemoryStore();
        ownFolder.Write(SharedLogicTest.DefaultInputFile, recorded);

        player.Launch(new LaunchOptions(player.Server.Link, IsDeveloper: true, IsReplay: true), ownFolder);
        var replay = player.World.Scenes.FindAll<SharedLogicTest>().Single();
        player.WaitUntil(
            "the log is replayed and sent",
            () => replay.IsFinished && player.Service<RequestQueue>().IsEmpty
        );
        var listing = Listing(ownFolder.Read(SharedLogicTest.CommandLogOutputFile));
        var commands = Recorded(recorded);
        player.Expect(
            listing.Count == commands && commands > 0,
            $"all {commands} commands are listed ({listing.Count})"
        );
        player.Expect(
            listing.All(line => line.StartsWith("S.Command") && line.EndsWith('\n')),
            "each line names its command"
        );
        // The replay's player starts afresh, so the serial number equals the commands replayed: 12
        // recorded commands must leave it at 12.
        var replayed = TavrelSerializer.Deserialize<SportsmanState>(player.Server.StoredProfile);
        player.Expect(
            replayed.CommandSerialNumber == commands && replayed.UserId != playersHeader.UserId,
            "the server has kept the replayed commands, for a player of the replay's own"
        );
        player.Quit();

        // Compared after the replay has quit, so that a write made while closing would show as
        // well.
        player.Expect(
            player.Files.Read(SaveFile.SavePath).SequenceEqual(before.Save),
            "the player's save is untouched"
        );
        player.Expect(
            player.Server.StoredProfileOf(playersHeader).SequenceEqual(before.Server),
            "the player's profile on the server is untouched"
        );
    }

    /// <summary>
    /// Joins the text of every label in the scenes, not only the console's, so callers look for
    /// distinctive lines with Contains.
    /// </summary>
    private static string Panel(Player player) =>
        string.Concat(player.World.Scenes.FindAll<TextGraphic>().Select(label => label.Text));

    /// <summary>
    /// Counts commands, not batches. Each batch is a four-byte length followed by that many bytes:
    /// with batches of 10 and 20 bytes, the first is read from 4 to 14, the next length at 14, its
    /// bytes from 18 to 38, and the loop ends at 38. An empty log gives 0, which Replay refuses.
    /// </summary>
    private static int Recorded(byte[] log)
    {
        var count = 0;
        for (var at = 0; at < log.Length; )
        {
            var length = BitConverter.ToInt32(log, at);
            count += TavrelSerializer.Deserialize<CommandBatch>(log[(at + 4)..(at + 4 + length)]).commandsList.Count;
            at += 4 + length;
        }

        return count;
    }

    // The listing is a binary writer's strings: each a length, then its bytes.
    private static List<string> Listing(byte[] listing)
    {
        using var reader = new BinaryReader(new MemoryStream(listing), Encoding.UTF8);
        var lines = new List<string>();
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            lines.Add(reader.ReadString());

        return lines;
    }
}
