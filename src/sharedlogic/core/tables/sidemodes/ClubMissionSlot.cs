namespace KorvoLib.SharedLogic.Defs;

/// <summary>A place for one club mission, and the locker that guards it.</summary>
public sealed class ClubMissionSlot
{
    [RowKey]
    public int Id;

    public string LockerId = "";
    public string Color = "";
}
