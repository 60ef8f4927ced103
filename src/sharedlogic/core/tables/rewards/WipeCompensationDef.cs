/*
 * Maps a number of completed cities to its compensation, stored as numbered column pairs. Two
 * properties turn those columns into sequences of pairs: one names exact cards, the other gives
 * only rarities. Both build a new sequence on each read and keep column order.
 */
using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>The cards that make up for the cities lost when an old profile's progress is wiped.</summary>
public sealed class WipeCompensationDef
{
    [RowKey]
    public int CitiesCompleted;

    public string Card1 = "";
    public int Card1Quantity;
    public string Card2 = "";
    public int Card2Quantity;
    public string Card3 = "";
    public int Card3Quantity;
    public string Card4 = "";
    public int Card4Quantity;
    public string Card5 = "";
    public int Card5Quantity;
    public CardRarity Slot1Rartity;
    public int Slot1Quantity;
    public CardRarity Slot2Rartity;
    public int Slot2Quantity;
    public CardRarity Slot3Rartity;
    public int Slot3Quantity;
    public CardRarity Slot4Rartity;
    public int Slot4Quantity;
    public CardRarity Slot5Rartity;
    public int Slot5Quantity;
    public CardRarity Slot6Rartity;
    public int Slot6Quantity;
    public CardRarity Slot7Rartity;
    public int Slot7Quantity;
    public CardRarity Slot8Rartity;
    public int Slot8Quantity;

    /// <summary>
    /// Yields five pairs even when some are unfilled. A row with only Card1 set still gives four
    /// pairs of an empty id and 0, so the caller has to skip those.
    /// </summary>
    public IEnumerable<(string CardId, int Quantity)> FixedCards =>
        [
            (Card1, Card1Quantity),
            (Card2, Card2Quantity),
            (Card3, Card3Quantity),
            (Card4, Card4Quantity),
            (Card5, Card5Quantity),
        ];

    /// <summary>
    /// Yields eight pairs, unfilled ones included. An unset slot carries the enum's zero value as
    /// its rarity, so Quantity, not Rarity, shows that it is unused.
    /// </summary>
    public IEnumerable<(CardRarity Rarity, int Quantity)> DrawnCards =>
        [
            (Slot1Rartity, Slot1Quantity),
            (Slot2Rartity, Slot2Quantity),
            (Slot3Rartity, Slot3Quantity),
            (Slot4Rartity, Slot4Quantity),
            (Slot5Rartity, Slot5Quantity),
            (Slot6Rartity, Slot6Quantity),
            (Slot7Rartity, Slot7Quantity),
            (Slot8Rartity, Slot8Quantity),
        ];
}
