namespace KorvoLib.SharedLogic.Defs;

/// <summary>How one card of a reward is drawn. Chances are in percent; a factor is a number of copies.</summary>
public sealed class CardTagDef
{
    [RowKey]
    public string Id = "";

    public string Icon = "";
    public string CompulsoryItemCardId = "";
    public CardTagType Type;
    public float CommonDropChance;
    public float RareDropChance;
    public float LegendaryDropChance;
    public float HardDropChance;
    public int CommonDropFactor;
    public int RareDropFactor;
    public int LegendaryDropFactor;
    public int MinMoneyDrop;
    public int MaxMoneyDrop;
}
