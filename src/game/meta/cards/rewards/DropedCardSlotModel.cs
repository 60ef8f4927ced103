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

    // Money reads as the range it may bring; cards as the copies they surely give, in words, since they come as one
    // card whose copies count towards its next level. A single card says so too: an icon alone reads as a placeholder.
    private static string AmountText(CardTagDef tag, int count) =>
        tag.Type switch
        {
            CardTagType.Soft or CardTagType.Hard => MoneyRange(tag.MinMoneyDrop, tag.MaxMoneyDrop),
            _ when count > 1 => string.Format(CultureInfo.CurrentCulture, Text(CopiesKey, "× {0:N0}"), count),
            _ => Text(OneCardKey, "1"),
        };

    private static string Text(string key, string fallback) =>
        ContainerHolder.Container.Resolve<LocalizationData>()?.Get(key) is { Length: > 0 } text ? text : fallback;

    private static string MoneyRange(int min, int max) =>
        max <= min
            ? min.ToString("N0", CultureInfo.CurrentCulture)
            : string.Format(CultureInfo.CurrentCulture, "{0:N0}\u2013{1:N0}", min, max);
}
