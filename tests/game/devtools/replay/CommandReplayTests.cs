/*
 * Runs recorded command logs through the game's replay mode against a scripted server. Record
 * writes batches to the replay's input file in _files, Launch starts the game as a replay, and Run
 * steps the world until SharedLogicTest has finished. The results are read from two places:
 * Listing decodes the replay's output file, and Sent collects the commands from the requests that
 * the server received. The stores are held apart from the world, so a test can replace _world and
 * go on with the same files.
 */
using System.Buffers.Binary;
using System.IO;
using System.Text;
using KorvoLib;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CommandReplayTests : IDisposable
{
    private const int ServersPlayer = 7;

    private readonly MemoryStore _files = new();
    private readonly ScriptedServer _server = new();
    private TestWorld _world;

    public CommandReplayTests()
    {
        _world = NewWorld();
        // The profile is built from the same content that the world loads, so the server's player
        // fits the definitions that the game plays with.
        var design = DesignLoader.Load(_world.World.Content.Files.ReadText).Definitions;
        _server.Profile = TavrelSerializer.Serialize(
            DefaultState.CreateDefaultState(design, ServersPlayer, _world.World.Time.UtcNow)
        );
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_replay_makes_its_own_player_resets_it_and_then_plays_and_lists_each_command_in_order()
    {
        Record([Coins(10), Coins(20), Coins(30)], [new CommandEnteredLeaderboardScreen()]);

        var replay = Run();

        // The player is first created, then reset, then loaded again, so the commands start from a
        // clean state.
        Assert.Equal(
            ["InitRequest", "ResetRequest", "InitRequest"],
            _server.Attempts.Take(3).Select(attempt => BodyOf(attempt.Header))
        );
        Assert.Equal(
            [
                $"S.CommandUnlockAll {CommandLog.ToJson(Coins(10))}\n",
                $"S.CommandUnlockAll {CommandLog.ToJson(Coins(20))}\n",
                $"S.CommandUnlockAll {CommandLog.ToJson(Coins(30))}\n",
                "S.CommandEnteredLeaderboardScreen {}\n",
            ],
            Listing()
        );
        var sent = Sent();
        // The recorded serial numbers start at 90 in each batch, here 90, 91, 92 and 90 again, yet
        // the server sees 1 to 4 without a break. Neither these nor the recorded timestamps are
        // sent again as they were.
        Assert.Equal([1, 2, 3, 4], sent.Select(command => (int)command.SerialNumber));
        Assert.DoesNotContain(sent, command => command.Timestamp == RecordedTimestamp);
        Assert.Equal(4, replay.ReplayedCount);
        // The three recorded amounts, 10 + 20 + 30, are what the player gained over the server's
        // profile.
        Assert.Equal(60, ContainerHolder.Container.Require<SharedLogicCore>().State.Ingame - StartingCoins());
        Assert.Equal(ServersPlayer, _world.World.Preferences.GetInt(RequestQueue.PlayerIdKey));
    }

    [Fact]
    public void A_second_run_appends_its_listing_after_the_first()
    {
        Record([Coins(10)]);
        Run();
        _world.Dispose();
        // The new world uses the same _files, so it finds both the recorded input and the listing
        // of the first run.
        _world = NewWorld();

        Run();

        Assert.Equal(2, Listing().Count);
    }

    [Fact]
    public void An_empty_log_lists_nothing_and_sends_no_command()
    {
        // Without arguments this writes a file of zero bytes, so the input exists and holds no
        // batch.
        Record();

        Run();

        Assert.False(_files.Exists(SharedLogicTest.CommandLogOutputFile));
        Assert.Empty(Sent());
    }

    [Fact]
    public void A_record_cut_short_stops_the_replay_and_what_came_before_stays_played()
    {
        Record([Coins(10)], [Coins(20)]);
        var bytes = _files.Read(SharedLogicTest.DefaultInputFile);
        // Three bytes are missing at the end, so the second batch's length promises more than the
        // file still holds. The first batch is whole and is played.
        _files.Write(SharedLogicTest.DefaultInputFile, bytes[..^3]);

        // Run is not used here, because it requires the replay to finish.
        Launch();
        _world.Step(20);

        Assert.Contains("is cut short", Assert.Single(_world.TakeFailures()).Message);
        Assert.Single(Listing());
        Assert.Single(Sent());
    }

    [Fact]
    public void Without_the_developer_switch_the_replay_refuses_and_asks_nothing()
    {
        Record([Coins(10)]);

        Launch(isDeveloper: false);
        _world.Step(5);

        Assert.Contains("only with --dev", Assert.Single(_world.TakeFailures()).Message);
        Assert.Empty(_server.Attempts);
    }

    private const long RecordedTimestamp = 1234;

    private static CommandUnlockAll Coins(int amount) => new() { unlockAll = false, ingameAmount = amount };

    private static string BodyOf(Request header) =>
        header.InitRequest != null ? "InitRequest"
        : header.ResetRequest != null ? "ResetRequest"
        : "other";

    private TestWorld NewWorld() => new(new ContentFiles().AddFolder(ContentFiles.ShippedFolder), _files);

    private int StartingCoins() => TavrelSerializer.Deserialize<SportsmanState>(_server.Profile!).Ingame;

    private void Launch(bool isDeveloper = true) =>
        Game.Start(
            _world.World,
            new LaunchOptions(
                new ServerLink(_server, new MessageCoder(new string('0', 32))),
                IsDeveloper: isDeveloper,
                IsReplay: true
            )
        );

    private SharedLogicTest Run()
    {
        Launch();
        var replay = _world.World.Scenes.FindAll<SharedLogicTest>().Single();
        // Finishing the replay is not enough, as commands may reach the server after they are
        // played; the loop also waits until as many were sent as replayed. It gives up after 60
        // steps, so a replay that hangs fails the assertion below and does not loop forever.
        for (var step = 0; step < 60 && !(replay.IsFinished && Sent().Count == replay.ReplayedCount); step++)
            _world.Step();

        Assert.True(replay.IsFinished);
        return replay;
    }

    // As the command pipeline records them: each batch's length, then its bytes.
    private void RecordBatches(CommandBatch[] batches)
    {
        var log = new List<byte>();
        foreach (var batch in batches)
        {
            var bytes = TavrelSerializer.Serialize(batch);
            var length = new byte[sizeof(int)];
            // The length takes four bytes with the lowest first: a batch of 300 bytes begins with
            // 44, 1, 0, 0.
            BinaryPrimitives.WriteInt32LittleEndian(length, bytes.Length);
            log.AddRange([.. length, .. bytes]);
        }

        _files.Write(SharedLogicTest.DefaultInputFile, log.ToArray());
    }

    /// <summary>
    /// Each argument is one batch, so Record([a, b], [c]) writes two batches, the first with two
    /// commands.
    /// </summary>
    private void Record(params object[][] batches) => RecordBatches([.. batches.Select(payloads => Batch(payloads))]);

    private static CommandBatch Batch(object[] payloads)
    {
        var batch = new CommandBatch();
        foreach (var (index, payload) in payloads.Index())
        {
            var command = new Command { Timestamp = RecordedTimestamp, SerialNumber = 90 + index };
            // Command has a property for each type of payload, so the payload's own type finds the
            // one to fill. First throws when no property has that type.
            typeof(Command)
                .GetProperties()
                .First(field => field.PropertyType == payload.GetType())
                .SetValue(command, payload);
            batch.commandsList.Add(command);
        }

        return batch;
    }

    /// <summary>
    /// The output file is a run of strings, each with its length in front as BinaryReader expects,
    /// and has no count. Reading therefore goes on until the stream's end.
    /// </summary>
    private List<string> Listing()
    {
        var listed = new List<string>();
        using var reader = new BinaryReader(
            new MemoryStream(_files.Read(SharedLogicTest.CommandLogOutputFile)),
            Encoding.UTF8
        );
        while (reader.BaseStream.Position < reader.BaseStream.Length)
            listed.Add(reader.ReadString());

        return listed;
    }

    /// <summary>
    /// Requests without a command batch, such as InitRequest, are skipped, and the rest are
    /// flattened in the order the server got them. An envelope without data is read as zero bytes.
    /// </summary>
    private List<Command> Sent() =>
        [
            .. _server
                .Attempts.Where(attempt => attempt.Header.ProcessCommandsBatchRequest != null)
                .SelectMany(attempt =>
                    TavrelSerializer.Deserialize<CommandBatch>(attempt.Envelope.Data ?? []).commandsList
                ),
        ];
}
