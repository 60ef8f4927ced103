/*
 * Builds the card rows and commands that the card tests share. Start fills a new core's
 * definitions with a row for each pair of rarity and type, and only then runs the caller's design,
 * so the design can look up and change those rows. The Give helpers send commands to the core
 * instead of editing its state.
 */
using S;

namespace Tavrel.Tests;

/// <summary>One droppable card of each type and rarity, such as "Rare_Body", with 3, 5 or 7 in each value.</summary>
internal static class TestCards
{
    public const int TopLevelCopies = 3;

    public static TestCore Start(Action<Definitions>? design = null) =>
        new(defs =>
        {
            CardRarity[] rarities = [CardRarity.Common, CardRarity.Rare, CardRarity.Legendary];
            defs.ItemCards.AddRange(rarities.SelectMany(_ => Enum.GetValues<ItemCardType>(), Row));
            design?.Invoke(defs);
        });

    /// <summary>
    /// Throws if the id is missing or occurs twice, so a mistyped card fails during setup.
    /// </summary>
    public static ItemCardDef CardRow(this Definitions defs, string id) => defs.ItemCards.Single(row => row.Id == id);

    public static ItemCardState Copies(string id, int quantity = 1) => new() { Id = id, Quantity = quantity };

    public static void Give(this TestCore game, string id, int quantity = 1) =>
        game.Send(new CommandGetNewCard { itemCardState = Copies(id, quantity) });

    public static void GiveEveryCardAtTopLevel(this TestCore game)
    {
        foreach (var card in game.Core.Defs.ItemCards.Where(card => card.AllowDrop))
            game.Give(card.Id, TopLevelCopies);
    }

    private static ItemCardDef Row(CardRarity rarity, ItemCardType type)
    {
        // Rare, as 1, gives 3 + 2 * 1 = 5.
        var value = 3 + 2 * (int)rarity;
        return new()
        {
            Id = $"{rarity}_{type}",
            Type = type,
            Rarity = rarity,
            AllowDrop = true,
            Attack = value,
            Energy = value,
            Protection = value,
        };
    }
}
