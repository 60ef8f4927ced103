/*
 * Holds one reward as thirty separate text columns and gathers the filled ones into a single
 * sequence, so that a reader need not know the column names. An empty string marks an unused slot.
 */
namespace KorvoLib.SharedLogic.Defs;

/// <summary>A reward of up to thirty cards, each drawn from the <see cref="CardTagDef"/> that its slot names.</summary>
public sealed class CardDropDef
{
    [RowKey]
    public string Id = "";

    /// <summary>
    /// Stays out of Slots, so code that walks only that sequence does not see this tag.
    /// </summary>
    public string BonusTag = "";
    /// <summary>
    /// A slot added after the thirtieth must also go into the array in Slots, or its tag is
    /// silently left out. Gaps are allowed: with "a" in Slot1, "b" in Slot3 and the rest empty,
    /// Slots yields "a", then "b". A tag repeated in two slots comes out twice.
    /// </summary>
    public string Slot1 = "";
    public string Slot2 = "";
    public string Slot3 = "";
    public string Slot4 = "";
    public string Slot5 = "";
    public string Slot6 = "";
    public string Slot7 = "";
    public string Slot8 = "";
    public string Slot9 = "";
    public string Slot10 = "";
    public string Slot11 = "";
    public string Slot12 = "";
    public string Slot13 = "";
    public string Slot14 = "";
    public string Slot15 = "";
    public string Slot16 = "";
    public string Slot17 = "";
    public string Slot18 = "";
    public string Slot19 = "";
    public string Slot20 = "";
    public string Slot21 = "";
    public string Slot22 = "";
    public string Slot23 = "";
    public string Slot24 = "";
    public string Slot25 = "";
    public string Slot26 = "";
    public string Slot27 = "";
    public string Slot28 = "";
    public string Slot29 = "";
    public string Slot30 = "";

    /// <summary>The tags of the slots that are filled, in order.</summary>
    public IEnumerable<string> Slots =>
        new[]
        {
            Slot1,
            Slot2,
            Slot3,
            Slot4,
            Slot5,
            Slot6,
            Slot7,
            Slot8,
            Slot9,
            Slot10,
            Slot11,
            Slot12,
            Slot13,
            Slot14,
            Slot15,
            Slot16,
            Slot17,
            Slot18,
            Slot19,
            Slot20,
            Slot21,
            Slot22,
            Slot23,
            Slot24,
            Slot25,
            Slot26,
            Slot27,
            Slot28,
            Slot29,
            Slot30,
        }.Where(tag => tag != "");
}
