/*
 * Measures how many command batches a second a game server answers over HTTP, and how long a
 * caller waits for each reply. Run gives Load a temporary folder for the database. Load has
 * Rehearse play one career and prepare the batches, starts the server in this process, and lets
 * the Senders post the same messages under different device names. The batches form a chain, each
 * holding the state and hash after its own command, so they must be sent in order and after the
 * profile that they start from.
 */
using System.Diagnostics;
using System.IO;
using System.Net.Http;
using System.Threading.Tasks;
using KorvoLib;
using S;
using Tavrel.Server;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Career;
using Tavrel.Workshop.Design;

namespace Tavrel.Workshop.Benches;

/// <summary>Players at the end of their careers, each sending the next batch as soon as the last is answered.</summary>
internal sealed class ServerBench : IBench
{
    private const int Players = 50;
    private const int WarmUpBatches = 100;
    /// <summary>
    /// Counted for each player: 50 players with 200 batches give 10,000 timed replies.
    /// </summary>
    private const int TimedBatches = 200;

    public string Name => "server";

    public IEnumerable<Figure> Run()
    {
        var folder = Directory.CreateTempSubdirectory("tavrel-bench-");
        try
        {
            var database = Path.Combine(folder.FullName, "server.db");
            return Load(new ServerSettings(database, MessageCoder.NewSalt()) { AllowDeveloperCommands = true });
        }
        finally
        {
            // Load returns a finished array and disposes the server on its way out, so the
            // database is no longer in use by it here.
            folder.Delete(recursive: true);
        }
    }

    private static Figure[] Load(ServerSettings settings)
    {
        var design = ShippedDesign.Load();
        var (profile, batches) = Rehearse(design);
        using var server = new GameServer(settings);
        using var host = new HttpHost(server, settings);
        using var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = host.Address };
        var coder = new MessageCoder(settings.Salt);
        var senders = Enumerable
            .Range(1, Players)
            .Select(number => new Sender(client, coder, $"device-{number}", design))
            .ToList();

        // Gives each sender the same messages and blocks until the last sender is done. The result
        // has one wait for each message of each sender, and a failed sender's exception surfaces
        // here.
        double[] AllSend(params Message[] messages) =>
            [
                .. Task.WhenAll(senders.Select(sender => sender.Send(messages)))
                    .GetAwaiter()
                    .GetResult()
                    .SelectMany(times => times),
            ];

        // The profile has to be in place before the first batch, because the hashes in the batches
        // were computed from it.
        AllSend(new(new() { InitRequest = new() }), new(new() { ReplaceStateRequest = new() { State = profile } }));
        AllSend(batches[..WarmUpBatches]);
        var start = Stopwatch.GetTimestamp();
        var waits = AllSend(batches[WarmUpBatches..]);
        // Total replies over wall time, not over summed waits: 10,000 replies in 5 seconds are
        // 2,000 a second.
        var rate = waits.Length / Stopwatch.GetElapsedTime(start).TotalSeconds;
        return
        [
            Figure.AtLeast(
                $"batches from {Players} players with {profile.Length}-byte profiles",
                rate,
                1000,
                "a second"
            ),
            Figure.AtMost("wait for a reply, 99 in 100", Measure.Percentile(waits, 0.99), 100, "ms"),
        ];
    }

    /// <summary>Plays a career, and then bouts of nine touches and a win, so that the timed part runs no game.</summary>
    private static (byte[] Profile, Message[] Batches) Rehearse(LoadedDesign design)
    {
        var session = new CareerSession(design.Definitions);
        var player = new ScriptedPlayer(session, seed: 1);
        player.PlayCareer();

        // Taken before BatchOf sends anything, since each command moves the session past this
        // state.
        var profile = session.Core.SerializedState;
        var finale = player.CurrentLevel.Id;
        var win = new CommandPvpProcessResults { CurrentLevel = finale, Result = EloRatingGameResult.GameResultWin };
        var touch = new CommandQuestRegisterBattleAction { LevelId = finale, ActionType = BattleActionType.Lunge };
        // Counts 1 to 9 are touches and 10 is a win, so 300 batches hold 30 wins. Each gets a
        // Command of its own, because Send stamps a serial number and a time on it.
        var commands = Enumerable
            .Range(1, WarmUpBatches + TimedBatches)
            .Select(count =>
                count % 10 == 0
                    ? new Command { CommandPvpProcessResults = win }
                    : new Command { CommandQuestRegisterBattleAction = touch }
            );
        return (profile, [.. commands.Select(command => BatchOf(session, command))]);
    }

    private static Message BatchOf(CareerSession session, Command command)
    {
        // Send comes first: it stamps the command that is serialized below, and the hash and state
        // must be those that the command leaves.
        session.Send(command);
        var body = new ProcessCommandsBatchRequest { CommandCount = 1, hashCode = session.Core.GetStateControlHash() };
        var batch = TavrelSerializer.Serialize(new CommandBatch { commandsList = { command } });
        return new Message(new() { ProcessCommandsBatchRequest = body }, batch, session.Core.SerializedState);
    }

    private sealed record Message(Request Body, byte[]? Data = null, byte[]? State = null);

    private sealed class Sender(HttpClient client, MessageCoder coder, string device, LoadedDesign design)
    {
        /// <returns>How many milliseconds each reply took.</returns>
        public async Task<List<double>> Send(Message[] messages)
        {
            var waits = new List<double>();
            foreach (var message in messages)
            {
                // Signing is done before the clock starts, so the wait covers the post, reading
                // the body and unpacking its envelope.
                using var content = new ByteArrayContent(Sign(message));
                var start = Stopwatch.GetTimestamp();
                using var answer = await client.PostAsync("", content);
                var reply = CommonSerializer.Deserialize<DataCollection>(await answer.Content.ReadAsByteArrayAsync());
                waits.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

                var response = CommonSerializer.Deserialize<Response>(reply.Response ?? []);
                // One refused batch ends the whole bench, so the figures count only accepted ones.
                if (response.ResponseCode != ResponseCode.OK)
                    throw new WorkshopException(
                        $"{response.ResponseCode}: {response.ServerStackTrace} {response.AdditionData}"
                    );
            }

            return waits;
        }

        private byte[] Sign(Message message)
        {
            // The senders share the messages and run at the same time, so each writes its device
            // name on a copy. The unchecked cast lets a version too large for an int wrap instead
            // of throwing.
            var header = CommonSerializer.Serializer.Clone(message.Body);
            (header.DeviceUniqueId, header.Version) = (device, unchecked((int)design.DefinitionsVersion));
            var envelope = new DataCollection
            {
                Request = CommonSerializer.Serialize(header),
                Data = message.Data,
                State = message.State,
            };
            return coder.AddSignature(CommonSerializer.Serialize(envelope));
        }
    }
}
