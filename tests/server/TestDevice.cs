/*
 * Plays a client: commands run on the local Core first, then go out signed with the resulting hash
 * and profile, so a test can compare Core with Stored. Start has to come before any batch, since
 * it adopts the user id and the server's profile. The number from each good reply is echoed in the
 * next request.
 */
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

/// <summary>The game's end of the wire, with its own copy of the profile.</summary>
internal sealed class TestDevice(TestServer server, string id)
{
    public int UserId { get; set; } = -1;
    public int SerialNumber { get; set; }
    public SharedLogicCore Core { get; private set; } = CoreOf([]);

    /// <summary>The server's copy of the profile.</summary>
    public byte[] Stored => Send(new() { InitRequest = new() }).Ok().Data;

    public static Command Rename(string name) => new() { CommandRegistration = new() { Name = name } };

    /// <summary>Begins a run, and adopts the server's copy.</summary>
    public void Start()
    {
        SerialNumber = 0;
        var reply = Send(new() { InitRequest = new() }).Ok();
        (UserId, Core) = (reply.Header.PlayerId, CoreOf(reply.Data));
    }

    public Reply Send(Request request) => Post(Sign(request));

    public Reply Post(byte[] body)
    {
        var reply = server.Post(body);
        // A refusal leaves the number alone, so a test can go on with the same device.
        if (reply.Code == ResponseCode.OK)
            SerialNumber = reply.Header.RequestSerialNumber;
        return reply;
    }

    /// <summary>Runs the commands and sends them.</summary>
    public void Play(params Command[] commands) => Post(Batch(commands)).Ok();

    /// <summary>Runs the commands, and gives the request that would send them.</summary>
    public byte[] Batch(params Command[] commands) => SignBatch(Run(commands));

    public Command[] Run(params Command[] commands)
    {
        // The number is read from Core anew for each command, as processing one moves the counter
        // on, even when the command throws.
        foreach (var command in commands)
        {
            (command.SerialNumber, command.Timestamp) = (Core.CommandSerialNumber + 1, server.Now.Ticks);
            // The exception is dropped because some tests send commands that fail on purpose. Core
            // gets a clone, so whatever Process does to it cannot alter the command that is sent.
            _ = Record.Exception(() => Core.Process(TavrelSerializer.Clone(command)));
        }

        return commands;
    }

    /// <summary>
    /// The hash and profile describe Core as it is now, after every command run so far, and not
    /// just those passed in. A count other than the real one lets a test misstate the batch.
    /// </summary>
    public byte[] SignBatch(Command[] commands, int? count = null)
    {
        var batch = new CommandBatch();
        batch.commandsList.AddRange(commands);
        var body = new ProcessCommandsBatchRequest
        {
            CommandCount = count ?? commands.Length,
            hashCode = Core.GetStateControlHash(),
        };
        return Sign(
            new() { ProcessCommandsBatchRequest = body },
            TavrelSerializer.Serialize(batch),
            Core.SerializedState
        );
    }

    /// <summary>Fills in what the request does not say itself.</summary>
    public byte[] Sign(Request request, byte[]? data = null, byte[]? state = null)
    {
        (request.UserId, request.DeviceUniqueId, request.SerialNumber) = (UserId, id, SerialNumber);
        // Zero counts as not given; any other version, such as 7, is sent as it stands.
        if (request.Version == 0)
            request.Version = (int)TestServer.Design.DefinitionsVersion;
        var envelope = new DataCollection
        {
            Request = CommonSerializer.Serialize(request),
            Data = data,
            State = state,
        };
        return TestServer.Coder.AddSignature(CommonSerializer.Serialize(envelope));
    }

    private static SharedLogicCore CoreOf(byte[] profile) =>
        new(TavrelSerializer.Deserialize<SportsmanState>(profile), TestServer.Design.Definitions);
}
