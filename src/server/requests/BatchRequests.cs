using System.IO;
using Tavrel.SharedLogic;

namespace Tavrel.Server;

/// <summary>Repeats the game's commands on the server's copy, and keeps the result if both sides agree on it.</summary>
internal sealed class BatchRequests(Profiles profiles, ServerDesign design, ServerSettings settings)
{
    // What only the developers' menu sends, to skip ahead: money, cards, unlocks, a passed blocker, a finished quest
    // and contracts dealt at will, for nothing.
    private static readonly (string Name, Func<Command, object?> Find)[] DeveloperCommands =
    [
        (nameof(Command.CommandUnlockAll), command => command.CommandUnlockAll),
        (nameof(Command.CommandDebugGetPackage), command => command.CommandDebugGetPackage),
        (nameof(Command.CommandUnblockLastBlockedLevel), command => command.CommandUnblockLastBlockedLevel),
        (nameof(Command.CommandMkTowerUnlockAllModes), command => command.CommandMkTowerUnlockAllModes),
        (nameof(Command.CommandUpdateQuestState), command => command.CommandUpdateQuestState),
        (nameof(Command.CommandContractAddWithId), command => command.CommandContractAddWithId),
        (nameof(Command.CommandContractImmediateUpdate), command => command.CommandContractImmediateUpdate),
    ];

    public void Process(Call call, ProcessCommandsBatchRequest body)
    {
        var player = call.RequirePlayer();
        var commands = ReadCommands(call, body);
        if (!settings.AllowDeveloperCommands)
            RefuseDeveloperCommands(commands, player);
        var core = design.CoreOf(
            profiles.Read(player) ?? throw new InvalidDataException($"The profile of player {player} is damaged.")
        );

        // The hash of a batch that was overtaken describes a profile that is gone.
        if (commands.Count == 0 || commands[^1].SerialNumber < core.CommandSerialNumber)
            return;
        if (commands[0].SerialNumber > core.CommandSerialNumber + 1L)
        {
            throw new RefusalException(
                ResponseCode.LOST_COMMANDS,
                $"Player {player} is at command {core.CommandSerialNumber}, and the batch starts at {commands[0].SerialNumber}."
            );
        }

        var failures = commands.Count(command => !TryRun(core, command, player));
        if (core.GetStateControlHash() != body.hashCode)
        {
            throw new RefusalException(
                failures > 0 ? ResponseCode.UNKNOWN_SHARED_LOGIC_EXCEPTION : ResponseCode.HASH_CHECK_FAILED,
                $"The profiles of player {player} differ after command {core.CommandSerialNumber}.",
                ProfileDifference.Describe(core.State, call.Envelope.State)
            );
        }

        profiles.Write(player, core.SerializedState);
    }

    private static List<Command> ReadCommands(Call call, ProcessCommandsBatchRequest body)
    {
        var batch = RefusalException.Decoding(
            "batch",
            call.Envelope.Data ?? [],
            TavrelSerializer.Deserialize<CommandBatch>
        );
        var commands = batch.commandsList;
        if (commands.Count != body.CommandCount)
            throw new RefusalException(
                ResponseCode.INVALID_COMMAND_COUNTER,
                "The batch has another count of commands."
            );
        if (commands.Zip(commands.Skip(1)).Any(pair => pair.Second.SerialNumber != pair.First.SerialNumber + 1L))
            throw new RefusalException(ResponseCode.WRONG_COMMAND_ORDER, "The commands are not consecutive.");

        return commands;
    }

    // Before any of them runs, so that a refused batch leaves nothing behind.
    private static void RefuseDeveloperCommands(List<Command> commands, int player)
    {
        foreach (var command in commands)
        {
            foreach (var (name, find) in DeveloperCommands)
            {
                if (find(command) is not null)
                {
                    throw new RefusalException(
                        ResponseCode.COMMAND_NOT_FOUND,
                        $"Player {player} sent {name} as command {command.SerialNumber}; this server takes no developer commands."
                    );
                }
            }
        }
    }

    // A command that throws here threw in the game too, and used up its number there.
    private bool TryRun(SharedLogicCore core, Command command, int player)
    {
        try
        {
            core.Process(command);
            return true;
        }
        catch (Exception fault)
        {
            settings.Log?.Invoke($"Command {command.SerialNumber} of player {player} failed: {fault}");
            return false;
        }
    }
}
