using System.Globalization;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>
/// Shows what one card tag of a drop gives: its icon, the copies of the rarity it is certain to give, and the amount
/// the tile reads under its icon.
/// </summary>
public sealed class DropedCardSlotModel
{
    private const float Certain = 100;
    private const string CopiesKey = "drop_copies";
    private const string OneCardKey = "drop_one_card";

    public DropedCardSlotModel(CardTagDef cardTagDef)
    {
        CardTagDef = cardTagDef;
        var count = GuaranteedCount(cardTagDef);
        ViewModel = new DropedCardSlotContext(this)
        {
            Icon = cardTagDef.Icon,
            Count = count,
            Amount = AmountText(cardTagDef, count),
        };
    }

    public CardTagDef CardTagDef { get; }

    public DropedCardSlotContext ViewModel { get; }

    private static int GuaranteedCount(CardTagDef tag) =>
        tag switch
        {
            { CommonDropChance: >= Certain } => tag.CommonDropFactor,
            { RareDropChance: >= Certain } => tag.RareDropFactor,
            { LegendaryDropChance: >= Certain } => tag.LegendaryDropFactor,
            _ => 1,
        };

    // Money reads as the range it may bring; cards as the copies they give, in words, since they come as one card
    // whose copies count towards its next level. A card whose rarity the draw decides brings the copies of the rarity
    // drawn, so it reads as the range of those. A single card says so too: an icon alone reads as a placeholder.
    private static string AmountText(CardTagDef tag, int count)
    {
        if (tag.Type is CardTagType.Soft or CardTagType.Hard)
            return Range(tag.MinMoneyDrop, tag.MaxMoneyDrop);
        var (least, most) = CopiesRange(tag, count);
        return most <= 1
            ? Text(OneCardKey, "1")
            : string.Format(CultureInfo.CurrentCulture, Text(CopiesKey, "× {0}"), Range(least, most));
    }

    private static (int Least, int Most) CopiesRange(CardTagDef tag, int count)
    {
        (float Chance, int Copies)[] rarities =
        [
            (tag.CommonDropChance, tag.CommonDropFactor),
            (tag.RareDropChance, tag.RareDropFactor),
            (tag.LegendaryDropChance, tag.LegendaryDropFactor),
        ];
        var drawn = rarities.Where(rarity => rarity.Chance > 0).Select(rarity => rarity.Copies).ToList();
        return rarities.Any(rarity => rarity.Chance >= Certain) || drawn.Count == 0
            ? (count, count)
            : (drawn.Min(), drawn.Max());
    }

    private static string Text(string key, string fallback) =>
        ContainerHolder.Container.Resolve<LocalizationData>()?.Get(key) is { Length: > 0 } text ? text : fallback;

    private static string Range(int min, int max) =>
        max <= min
            ? min.ToString("N0", CultureInfo.CurrentCulture)
            : string.Format(CultureInfo.CurrentCulture, "{0:N0}\u2013{1:N0}", min, max);
}
