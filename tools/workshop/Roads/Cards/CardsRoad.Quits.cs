/*
 * Closes the game halfway through a reveal and compares what the player owns at three moments:
 * when the reward is granted, after the restart, and after any reward shown again has been taken.
 */
using KorvoLib.UI;
using S;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Cards;

// A game closed while a reward is being turned over keeps what the reward credited, and credits it only once.
internal sealed partial class CardsRoad
{
    private static void AQuitDuringAReveal(Player player)
    {
        player.Service<CommandProcessor>().ExecuteCommand(new CommandGetRewardCards { setId = "win_b" });
        // Taken before any card is turned, as the command itself credits the reward.
        var credited = Holdings(player);
        if (RewardScreen(player) == null)
            ToTheMainMenuAndBack(player);
        player.WaitUntil(
            "the reward is being turned over",
            () => RewardScreen(player) is { } screen && screen.ViewModel.Cards.Items.Any(card => card.Animated)
        );
        // With the wait above, this proves that some cards are turned and some are not.
        player.Expect(
            RewardScreen(player)!.ViewModel.Cards.Items.Any(card => !card.Animated),
            "the reveal is under way when the game is closed"
        );
        player.Snap("cards-quit-mid-reveal");
        player.Relaunch();
        player.Expect(Holdings(player) == credited, "the reward's coins and cards are still there after a restart");
        player.TakeTheRewards(patience: 2);
        player.ReadTheBoxes();
        player.Expect(Holdings(player) == credited, "a reward shown again credits nothing twice");
    }

    // The wallet and every owned card's copies, in one comparable line.
    private static string Holdings(Player player)
    {
        var context = player.Logic.Context;
        // Sorted by id, so equal holdings give equal lines whatever order the module lists them
        // in, such as "120 5 hare_banner:1,willow_foil:2".
        var cards = context.ItemCardModule.OwnedCards.OrderBy(card => card.Id, StringComparer.Ordinal);
        return $"{context.MoneyModule.Ingame} {context.MoneyModule.Real} "
            + string.Join(",", cards.Select(card => $"{card.Id}:{card.Quantity}"));
    }
}
