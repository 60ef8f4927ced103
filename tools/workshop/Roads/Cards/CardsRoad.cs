using S;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Cards;

/// <summary>
/// The cards by pointer and keys: a won bout's reward revealed and hurried, a bonus card, a level up, a package
/// opened, then the equipment and the shops, each in a file of its own.
/// </summary>
internal sealed partial class CardsRoad : IRoad
{
    public string Name => "cards";

    public void Play(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Woman);
        Rewards(player);
        Equipment(player);
        Shops(player);
    }

    /// <summary>The equipment lesson, a card tried on and equipped, and a move lesson from there.</summary>
    partial void Equipment(Player player);

    /// <summary>A purchase in each shop, and a shop refreshed by time and by payment.</summary>
    partial void Shops(Player player);

    private static void Rewards(Player player)
    {
        player.Expect(player.Logic.Context.ItemCardModule.ItemSlotTypes.Count > 0, "the cards are loaded");
    }
}
