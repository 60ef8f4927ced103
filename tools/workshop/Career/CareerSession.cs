using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Career;

/// <summary>A new profile, a clock of its own, and a record of every command sent to it.</summary>
internal sealed class CareerSession
{
    // Late in the evening, so that the same moment falls on another date in a zone further east.
    private static readonly DateTime Start = new(2030, 3, 10, 21, 0, 0);

    public CareerSession(Definitions defs)
    {
        Core = new SharedLogicCore(DefaultState.CreateDefaultState(defs, userId: 1, Start), defs);
        Log = new CommandLog(Core.SerializedState, []);
    }

    public SharedLogicCore Core { get; }
    public CommandLog Log { get; }
    public DateTime Now { get; set; } = Start;

    public Definitions Defs => Core.Defs;
    public Context Modules => Core.Context;
    public float Power => Modules.ItemCardModule.CardSetEffects.Power;

    public bool IsOpen(string lockerId) => !Modules.LockerModule.IsLocked(lockerId);

    public void Send(Command command)
    {
        command.SerialNumber = Core.CommandSerialNumber + 1;
        command.Timestamp = Now.Ticks;
        var bytes = TavrelSerializer.Serialize(command);
        Core.Process(command);
        Log.Entries.Add(new CommandLog.Entry(bytes, Core.GetStateControlHash()));
    }
}
