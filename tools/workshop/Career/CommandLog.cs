using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Career;

/// <summary>A profile, the commands that followed, and the state hash after each.</summary>
internal sealed record CommandLog(byte[] FirstState, List<CommandLog.Entry> Entries)
{
    /// <summary>Replays as a server does, on a core made from bytes for each command.</summary>
    /// <returns>The serial number of the first command that leaves another hash, or null.</returns>
    public int? FindDivergence(Definitions defs)
    {
        var state = FirstState;
        foreach (var entry in Entries)
        {
            var core = new SharedLogicCore(TavrelSerializer.Deserialize<SportsmanState>(state), defs);
            var command = TavrelSerializer.Deserialize<Command>(entry.Command);
            core.Process(command);
            if (core.GetStateControlHash() != entry.Hash)
                return command.SerialNumber;

            state = core.SerializedState;
        }

        return null;
    }

    internal sealed record Entry(byte[] Command, int Hash);
}
