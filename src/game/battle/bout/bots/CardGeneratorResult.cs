using S;

namespace Tavrel;

/// <summary>A card that a generated bot may wear, or wears, at a level and with the power it has there.</summary>
public sealed class CardGeneratorResult
{
    public string DefId = "";
    public int Level;
    public int Power;
    public ItemCardType CardType;
    public CardRarity Rarity;

    public override string ToString() =>
        "Card (ID = "
        + DefId
        + ")\n"
        + string.Format(System.Globalization.CultureInfo.InvariantCulture, "Level = {0} \n", Level)
        + string.Format(System.Globalization.CultureInfo.InvariantCulture, "Power = {0} \n", Power)
        + string.Format(System.Globalization.CultureInfo.InvariantCulture, "Rarity = {0}", Rarity);
}
