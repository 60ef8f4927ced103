namespace KorvoLib.SharedLogic.Defs;

/// <summary>A button of the main menu and the locker that guards it.</summary>
public sealed class MenuButtonDef
{
    [RowKey]
    public string Id = "";

    public string LockerId = "";
    public string Description = "";
    public string Icon = "";
    public bool HasNotification;
}
