namespace KorvoLib.SharedLogic.Defs;

/// <summary>A duel rating that the player must reach before a level opens.</summary>
public sealed class BlockerDef
{
    [RowKey]
    public string Id = "";

    public string CampaignId = "";
    public string LocalizationId = "";
    public int ValueToUnlock;
}
