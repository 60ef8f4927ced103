namespace KorvoLib.SharedLogic.Defs;

/// <summary>A lock on a feature, and the level that opens it.</summary>
public sealed class LockerDef
{
    [RowKey]
    public string Id = "";

    /// <summary>The level or club mission that opens the locker; empty when a screen does.</summary>
    public string MissionId = "";

    /// <summary>The key of the text shown while locked.</summary>
    public string Message = "";

    public string StyleLockId = "";
    public int Level;
}
