/*
 * Gives derived looks such as banners and weapons their shared columns, including the key they
 * inherit.
 */
namespace KorvoLib.SharedLogic.Defs;

/// <summary>What every look has in common.</summary>
public class CustomizationItem
{
    [RowKey]
    public string Id = "";

    public string Icon = "";
    public string Name = "";
    public string Description = "";
    public string LockerId = "";
    public string PropertyId = "";
    public bool SelectionBlocked;
}
