namespace KorvoLib.SharedLogic.Defs;

/// <summary>Pairs an id with a locker.</summary>
public sealed class LockersList
{
    public string Id = "";
    public string LockerId = "";
}
