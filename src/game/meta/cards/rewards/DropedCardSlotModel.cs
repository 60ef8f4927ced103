using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>Shows what one card tag of a drop gives: its icon, and the copies of the rarity it is certain to give.</summary>
public sealed class DropedCardSlotModel
{
    private const float Certain = 100;

    public DropedCardSlotModel(CardTagDef cardTagDef)
    {
        CardTagDef = cardTagDef;
        ViewModel = new DropedCardSlotContext(this) { Icon = cardTagDef.Icon, Count = GuaranteedCount(cardTagDef) };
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
}
