using KorvoLib.UI;
using S;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Cards;

/// <summary>
/// The cards by pointer and keys: a won bout's reward revealed, later ones hurried until a card levels up, a bonus
/// card offered, a game closed mid-reveal, a package torn open; then the equipment, in a file of its own; then the
/// shops.
/// </summary>
internal sealed partial class CardsRoad : IRoad
{
    private const float WinningSkill = 0.9f;
    private const int MostDrops = 4;
    private const int MostTriesOfTheFirstBout = 3;

    public string Name => "cards";

    public void Play(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Woman);
        Rewards(player);
        Equipment(player);
        ShopsStretch.Play(player);
    }

    /// <summary>The equipment lesson, a card tried on and equipped, and a move lesson from there.</summary>
    partial void Equipment(Player player);

    private static void Rewards(Player player)
    {
        TheFirstWin(player);
        UntilACardLevelsUp(player);
        ABonusCard(player);
        AQuitDuringAReveal(player);
        APackage(player);
    }

    private static CardRewardScreen? RewardScreen(Player player) =>
        player.Service<Gui>().Get<CardRewardScreen>() is { Owner.IsActive: true } screen ? screen : null;

    private static void TheFirstWin(Player player)
    {
        player.WaitForText(player.Text("menu_campaign_go"));
        player.Wait(2);
        player.Click(player.Text("menu_campaign_go"));
        player.BackToTheCampaign();
        var coins = player.Logic.Context.MoneyModule.Ingame;
        // The scripted fencer loses now and then: a lost bout is fenced again, as a player would.
        for (var attempt = 1; ; attempt++)
        {
            player.ChooseAndFight("test1");
            player.WaitForTheBout();
            var result = player.FenceToTheResult(new ScriptedFencer(player.World, player.Dice, WinningSkill));
            if (result == S.EloRatingGameResult.GameResultWin || attempt == MostTriesOfTheFirstBout)
                break;
            player.ReturnFromTheBout();
        }

        player.Expect(player.Logic.Context.CampaignModule.IsEventPassed("test1"), "the first bout is won");

        // The result screen's button leads to the reward, over the arena.
        var screen = WaitForTheReward(player);
        player.Snap("cards-reward-turning");
        WaitForTheEnd(player, screen);
        player.Shot("cards-reward");
        player.Expect(
            screen.ViewModel.Cards.Items.All(card => card.Animated),
            "every card of the reward has been turned over"
        );
        player.Expect(player.Logic.Context.MoneyModule.Ingame > coins, "the reward's coins are credited");
        player.Expect(
            screen.ViewModel.Cards.Items.All(card =>
                card.Model.ActualCard?.Item is not { } shown
                || player.Logic.Context.ItemCardModule.GetCardStateById(shown.ItemCardState.Id)?.Quantity
                    == shown.ItemCardState.Quantity
            ),
            "each card shows the copies that the player owns"
        );
        TheDetailsByKeys(player, screen);
        player.Click(player.Text("reward_continue"));
        player.WaitUntil("the reward screen has closed", () => RewardScreen(player) == null);
        player.ReturnFromTheBout();
    }

    // After the reveal the last card is the selected one: a tap opens its details, and Enter or Escape closes them.
    private static void TheDetailsByKeys(Player player, CardRewardScreen screen)
    {
        if (screen.ViewModel.Cards.Items.LastOrDefault()?.Model.ActualCard == null)
            return;

        foreach (var key in new[] { Engine.Key.Enter, Engine.Key.Escape })
        {
            var card = screen.Owner.GetAllBelow<RewardCardView>().Last();
            player.ClickAt(card.Box.Bounds.Centre);
            player.WaitUntil("the card's details open", () => screen.CardInfoPopup is { IsShow: true });
            player.Press(key);
            player.WaitUntil("the card's details close", () => screen.CardInfoPopup is { IsShow: false });
            player.Expect(RewardScreen(player) != null, $"{key} leaves the reward screen up");
        }
    }

    // Further rewards stand for further won bouts; each one is hurried by a tap.
    private static void UntilACardLevelsUp(Player player)
    {
        var levelled = false;
        for (var drop = 0; drop < MostDrops && !levelled; drop++)
        {
            player.Service<CommandProcessor>().ExecuteCommand(new CommandGetRewardCards { setId = "replay_b" });
            var screen = ShowTheWaitingNotices(player);
            player.Wait(0.3f);
            player.ClickAt(new System.Numerics.Vector2(960, 900));
            player.Expect(screen.TimeScale > CardRewardScreen.DefTimeScale, "a tap hurries the reveal");
            WaitForTheEnd(player, screen);
            levelled = screen.ViewModel.Cards.Items.Any(card => card.MainCard?.IsUpgraded == true);
            if (levelled)
                player.Shot("cards-reward-level-up");
            player.Click(player.Text("reward_continue"));
            player.WaitUntil("the reward screen has closed", () => RewardScreen(player) == null);
        }

        player.Expect(levelled, "a card levels up within a few rewards");
    }

    // A cup's reward offers a hidden bonus card: a second tap on it asks for the coach's tip that pays for it.
    private static void ABonusCard(Player player)
    {
        player.Service<CommandProcessor>().ExecuteCommand(new CommandGetRewardCards { setId = "cup_b" });
        var screen = ShowTheWaitingNotices(player);
        WaitForTheEnd(player, screen);
        var bonus = screen.ViewModel.Cards.Items.Last();
        player.Expect(bonus.ShowAsBonus, "the bonus card is offered face down");
        player.Shot("cards-reward-bonus");
        player.Click(player.Text("reward_bonus_card"));
        player.Click(player.Text("reward_bonus_card"));
        player.Wait(1);
        if (player.Service<Gui>().AnyVisibleDialog)
        {
            // A skipped tip pays as one heard to its end.
            player.Click(player.Text("coach_tip_skip"));
            player.ReadTheBoxes();
            WaitForTheEnd(player, screen);
            player.Expect(!bonus.ShowAsBonus, "the bonus card is claimed and turned over");
            player.Shot("cards-reward-bonus-claimed");
        }
        else
            Console.WriteLine("cards: no rewarded video is offered yet; the bonus card stays face down.");

        player.Click(player.Text("reward_continue"));
        player.WaitUntil("the reward screen has closed", () => RewardScreen(player) == null);
    }

    private static void APackage(Player player)
    {
        player.Service<CommandProcessor>().ExecuteCommand(new CommandDebugGetPackage { PackageId = "random" });
        var gui = player.Service<Gui>();
        player.Wait(1);
        if (gui.Get<BoosterRewardScreen>() is not { Owner.IsActive: true })
            ToTheMainMenuAndBack(player);
        player.WaitUntil(
            "the package comes up",
            () => gui.Get<BoosterRewardScreen>() is { Owner.IsActive: true, ViewModel.IsIdleState: true }
        );
        player.Shot("cards-package");
        player.ClickAt(new System.Numerics.Vector2(960, 540));
        player.Wait(0.3f);
        player.Snap("cards-package-tearing");
        var screen = WaitForTheReward(player);
        player.Snap("cards-package-torn");
        WaitForTheEnd(player, screen);
        player.Shot("cards-package-reward");
        player.Click(player.Text("reward_continue"));
        player.WaitUntil("the reward screen has closed", () => RewardScreen(player) == null);
    }

    // A notice may come up at once on the campaign screen; otherwise the next visit to it shows it.
    private static CardRewardScreen ShowTheWaitingNotices(Player player)
    {
        player.Wait(1);
        if (RewardScreen(player) == null)
            ToTheMainMenuAndBack(player);
        return WaitForTheReward(player);
    }

    // Leaving the campaign screen shows the notices that wait; so does coming back to it.
    private static void ToTheMainMenuAndBack(Player player)
    {
        var gui = player.Service<Gui>();
        var campaign = player.Text("menu_campaign_go");
        // On the main menu itself Escape would ask to leave the game.
        if (gui.TopScreen is not MainMenuScreen)
            player.Press(Engine.Key.Escape);
        player.WaitUntil(
            "a notice or the main menu comes up",
            () =>
                RewardScreen(player) != null
                || gui.Get<BoosterRewardScreen>() is { Owner.IsActive: true }
                || player.Shows(campaign)
        );
        if (player.Shows(campaign) && player.Campaign() == null)
            player.Click(campaign);
    }

    private static CardRewardScreen WaitForTheReward(Player player)
    {
        player.WaitUntil("the reward screen comes up", () => RewardScreen(player) != null);
        return RewardScreen(player)!;
    }

    private static void WaitForTheEnd(Player player, CardRewardScreen screen) =>
        player.WaitUntil("the reward's cards are all turned over", () => screen.ViewModel.IsButtonsVisible);
}
