using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>One level of the cards of one rarity.</summary>
public sealed class CardRarityDef
{
    [RowKey]
    public string Id = "";

    public string Icon = "";
    public CardRarity Type;
    public int Level;
    public int Price;

    /// <summary>The copies that lead here from the level below; -1 ends the ladder.</summary>
    public int QuantityToLvlUp;

    public float Coef;
}
