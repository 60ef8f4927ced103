/*
 * Checks the tables of cards, rarity levels, card tags, drops and shops, both within single rows
 * and across tables. Check runs the groups in turn; they keep no state between them, so their
 * order carries no result from one to the next. A fault that belongs to one row goes through
 * Require, and one that only the whole table shows, such as a missing card or a wrong count,
 * through RequireOfTable.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>Cards, their levels, the rewards that hold them and the shops that sell them.</summary>
internal sealed class CardRules(LoadedDesign design) : DesignRules(design)
{
    /// <summary>
    /// Stands in 'QuantityToLvlUp' of a ladder's last row, where no further copies can be asked
    /// for.
    /// </summary>
    private const int LadderEnd = -1;

    /// <summary>
    /// Each rarity listed here needs a ladder, a card of each type that can drop, and enough offers
    /// in the shop.
    /// </summary>
    private static readonly CardRarity[] Rarities = [CardRarity.Common, CardRarity.Rare, CardRarity.Legendary];

    public override void Check()
    {
        CheckCards();
        Array.ForEach(Rarities, CheckLadder);
        Defs.CardTag.ForEach(CheckTag);
        CheckDrops();
        CheckShop();
    }

    private void CheckCards()
    {
        foreach (var card in Defs.ItemCards)
        {
            var grants = card.ActionType != BattleActionType.Null || card.SpecialBonus != SpecialBonus.NoneBonus;
            Require(card, card.IsDefault || grants, "A card that can be owned needs a move or a special bonus.");
            Require(card, !(card.IsDefault && card.AllowDrop), "A default card cannot drop.");
        }

        // The types come from the enum, so a new value there needs a default card and a droppable
        // card of each rarity before this check passes.
        foreach (var type in Enum.GetValues<ItemCardType>())
        {
            var cards = Defs.ItemCards.FindAll(row => row.Type == type);
            RequireOfTable(
                Defs.ItemCards,
                cards.Count(row => row.IsDefault) == 1,
                $"One {type} card must be the default."
            );
            // What Except leaves are the rarities that no droppable card of this type has, so each
            // one is a fault without a further test.
            foreach (var rarity in Rarities.Except(cards.Where(row => row.AllowDrop).Select(row => row.Rarity)))
                RequireOfTable(Defs.ItemCards, false, $"No {rarity} {type} card can drop.");
        }
    }

    private void CheckLadder(CardRarity rarity)
    {
        var ladder = Defs.CardsRarity.FindAll(row => row.Type == rarity);
        // The pattern needs two rows or more: quantities of 1, 4, 10 and -1 pass when the first
        // row has a price, while a single row cannot be both start and end.
        RequireOfTable(
            Defs.CardsRarity,
            ladder is [{ QuantityToLvlUp: 1, Price: > 0 }, .., { QuantityToLvlUp: LadderEnd }],
            $"The {rarity} levels must start with one copy and a price, and be closed by a row of {LadderEnd}."
        );
        foreach (var (index, row) in ladder.Index())
        {
            Require(row, row.Level == index + 1, $"'Level' must be {index + 1}.");
            // The last row is exempt because its quantity is the closing mark, which is below 1.
            Require(row, row.QuantityToLvlUp > 0 || row == ladder[^1], "A level needs at least one copy.");
        }
    }

    private void CheckTag(CardTagDef tag)
    {
        Require(tag, tag.MinMoneyDrop <= tag.MaxMoneyDrop, "'MinMoneyDrop' is above 'MaxMoneyDrop'.");
        // The chances and copies below are checked for Item tags only.
        if (tag.Type != CardTagType.Item)
            return;

        (float Chance, int Copies)[] odds =
        [
            (tag.CommonDropChance, tag.CommonDropFactor),
            (tag.RareDropChance, tag.RareDropFactor),
            (tag.LegendaryDropChance, tag.LegendaryDropFactor),
        ];
        // Whole numbers of this size add up exactly, so the sum can be compared with 100 without a
        // tolerance: 70, 25 and 5 pass.
        var areWhole = odds.All(rarity => rarity.Chance >= 0 && float.IsInteger(rarity.Chance));
        Require(tag, areWhole && odds.Sum(rarity => rarity.Chance) == 100, "The chances must be whole and sum to 100.");
        Require(
            tag,
            odds.All(rarity => rarity.Chance == 0 || rarity.Copies > 0),
            "A rarity that can drop needs a copy."
        );
    }

    private void CheckDrops()
    {
        foreach (var drop in Defs.CardDrop)
        {
            var hasCoins = TagsOf(drop).Any(tag => tag.Type == CardTagType.Soft);
            Require(drop, hasCoins, "A drop needs a Soft tag: every other kind can come up empty.");
        }

        // Follows each level of the first tier to its first-win drop, then to the cards that the
        // drop's compulsory tags name. A drop id that is not in the table is passed over, and an
        // unknown card gives null, which never equals Body.
        var firstPrizes =
            from level in Defs.LevelDefs
            where level.Tier == CampaignTier.CampaignTierA && Defs.CardDropById.ContainsKey(level.FirstWinCardDrop)
            from tag in TagsOf(Defs.CardDropById[level.FirstWinCardDrop])
            where tag.Type == CardTagType.CompulsoryItem
            select Defs.ItemCardsById.GetValueOrDefault(tag.CompulsoryItemCardId)?.Type;
        RequireOfTable(
            Defs.CardDrop,
            firstPrizes.Contains(ItemCardType.Body),
            "The first tier must give a Body card, for the equipment lesson."
        );
    }

    private void CheckShop()
    {
        var slots = Defs.CardShopSlots;
        RequireOfTable(slots, slots.Count(row => row.IsFreeSlot) == 1, "One slot must be free.");
        RequireInOrder(slots, (before, row) => row.RequiredTier >= before.RequiredTier, "Slots open in table order.");
        foreach (var (index, slot) in slots.Index())
        {
            Require(slot, slot.SlotIndex == index, $"'SlotIndex' must be {index}, the row's position.");
            Require(
                slot,
                slot.MinRare <= slot.MaxRare && slot.MinLegendary <= slot.MaxLegendary,
                "A minimum is above its maximum."
            );
        }

        foreach (var offer in Defs.ShopCardDrops)
            Require(
                offer,
                offer.MinQuantity > 0 && offer.MinQuantity <= offer.MaxQuanity,
                "'MinQuantity' must be from 1 to 'MaxQuanity'."
            );

        // A refresh avoids both the cards that were on offer and those that it has just chosen.
        var pools = Defs.ShopCardDrops.ToLookup(row => Defs.ItemCardsById.GetValueOrDefault(row.CardId)?.Rarity);
        // With 6 slots, each rarity needs 12 offers: 6 that may have been on show and 6 to choose
        // from. A rarity without offers has an empty group and fails, and an offer with an unknown
        // card counts for no rarity.
        foreach (var rarity in Rarities)
            RequireOfTable(
                Defs.ShopCardDrops,
                pools[rarity].Count() >= 2 * slots.Count,
                $"The shop needs two {rarity} cards for each slot."
            );

        RequireOfTable(
            Defs.BankCards,
            Defs.BankCards.Exists(row => !row.HiddenPackage),
            "The bank has nothing to sell."
        );
        foreach (var packet in Defs.BankCards)
            Require(packet, double.IsInteger(packet.Price), "'Price' must be a whole number.");
    }
}
