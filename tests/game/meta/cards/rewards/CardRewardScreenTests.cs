/*
 * Takes the card reward screen from its opening to its closing and checks the order of the cards,
 * the reveal, the ways on, and the taps and keys it answers. Cards come from Given, which credits
 * the copies first, or from Coins and Gems, which credit nothing. Show hands them over with a
 * callback that raises _completions, and RunUntilRevealed steps the world until the buttons are
 * up. Cases that leave the screen or tap a card after the reveal call it first.
 */
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CardRewardScreenTests : InterfaceTest
{
    /// <summary>
    /// A limit, not a wait: 20 × 60 makes at most 1200 steps before a reveal counts as stuck.
    /// </summary>
    private const float RevealSeconds = 20;

    private readonly SharedLogicCore _logic;
    /// <summary>
    /// A count and not a flag, so that a callback run twice is noticed. xUnit builds the class anew
    /// for each case, so it starts at 0.
    /// </summary>
    private int _completions;

    public CardRewardScreenTests() => _logic = ContainerHolder.Container.Require<SharedLogicCore>();

    /// <summary>
    /// Null for bonusTags means a reward without bonus cards.
    /// </summary>
    private CardRewardScreen Show(RewardScreenState state, IReadOnlyList<string>? bonusTags, params Card[] cards)
    {
        var screen = Gui.Show<CardRewardScreen>(GuiScreenType.Overlay);
        screen.ShowCards(cards, () => _completions++, bonusTags, state);
        return screen;
    }

    /// <summary>
    /// The copies are credited before the card is built, as the screen expects a reward that is
    /// already owned. Calling it again for the same id adds to the copies held.
    /// </summary>
    private Card Given(string id, int copies)
    {
        _logic.Context.ItemCardModule.GetNewCard(id, copies);
        return new Card(_logic, id, copies);
    }

    private static Card Coins(int value) => new(new MoneyCard { value = value, moneyType = MoneyType.MoneyTypeIngame });

    private static Card Gems(int value) => new(new MoneyCard { value = value, moneyType = MoneyType.MoneyTypeReal });

    private void RunUntilRevealed(CardRewardScreen screen)
    {
        // The loop also ends when the limit is reached, so the assertion after it tells a finished
        // reveal from one that hung.
        for (var step = 0; step < RevealSeconds * 60 && !screen.ViewModel.IsButtonsVisible; step++)
            World.Step();
        Assert.True(screen.ViewModel.IsButtonsVisible, "the reveal ends and the buttons come up");
    }

    [Fact]
    public void A_reward_is_revealed_to_the_end_and_continue_closes_it_once()
    {
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, null, Given("hornet_foil", 3), Coins(40));

        RunUntilRevealed(screen);
        screen.OnContinue();
        // The second press must change nothing: the callback has run once and may not run again.
        screen.OnContinue();

        Assert.Equal(1, _completions);
        Assert.False(screen.Owner.IsActive);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(8)]
    public void A_reward_of_any_length_stays_on_the_screen(int count)
    {
        var ids = new[] { "hornet_foil", "quilted_jacket", "watchman_mask", "hare_banner", "piston_breeches" };
        // There are five ids, so of eight cards the last three repeat the first three.
        var cards = Enumerable.Range(0, count).Select(each => Given(ids[each % ids.Length], 1)).ToArray();
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, null, cards);

        RunUntilRevealed(screen);
        World.Step(2);

        var shown = screen.Owner.GetAllBelow<RewardCardView>().Select(card => card.Box.Bounds).ToList();
        Assert.Equal(count, shown.Count);
        // Only the left and right edges are checked, against a screen 1920 wide.
        Assert.All(
            shown,
            bounds => Assert.True(bounds.Min.X >= 0 && bounds.Max.X <= 1920, $"{bounds} is on the screen")
        );
    }

    [Fact]
    public void A_hidden_bonus_card_is_revealed_face_down_and_the_buttons_still_come_up()
    {
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, ["cards_a"], Coins(40));

        RunUntilRevealed(screen);

        // The bonus card made from the tag comes after the coins, so it is the last item.
        Assert.True(screen.ViewModel.Cards.Items[^1].ShowAsBonus);
    }

    [Fact]
    public void Copies_that_exactly_complete_a_level_end_the_reveal_on_the_new_level()
    {
        // One copy is level 1; two more complete level 2, and level 3 takes four more.
        _logic.Context.ItemCardModule.GetNewCard("boar_banner", 1);
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, null, Given("boar_banner", 2));

        RunUntilRevealed(screen);

        var card = screen.ViewModel.Cards.Items[0];
        Assert.True(card.IsPlayLevelUpGlow);
        Assert.True(card.MainCard!.IsUpgraded);
        Assert.Equal(2, card.MainCard.Level);
        // The 1 + 2 copies are used up by levels 1 and 2, which leaves 0 of the 4 for level 3.
        Assert.Equal((0, 4), (card.MainCard.CardProgress, card.MainCard.ToLvlUp));
    }

    [Fact]
    public void A_new_card_that_stays_on_its_first_level_is_not_shown_as_levelled_up()
    {
        // The first copy makes level 1 and the second is half of level 2.
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, null, Given("boar_banner", 2));

        RunUntilRevealed(screen);

        var card = screen.ViewModel.Cards.Items[0];
        Assert.Equal((false, false, 1), (card.IsPlayLevelUpGlow, card.MainCard!.IsUpgraded, card.MainCard.Level));
    }

    [Theory]
    [InlineData(RewardScreenState.ToContinue, false, true)]
    [InlineData(RewardScreenState.ToEquipment, true, false)]
    [InlineData(RewardScreenState.ToEquipmentAndContinue, true, true)]
    public void The_state_decides_the_ways_on(RewardScreenState state, bool equipment, bool proceed)
    {
        // Past the early game, where only one way on is offered.
        _logic.State.ConcentrationTutorialPassedState = ConcentrationTutorialPassedState.Passed_;

        // Coins keep the cards out of the question, so the buttons depend on the state alone.
        var screen = Show(state, null, Coins(10));

        Assert.Equal((equipment, proceed), (screen.IsEquipmentVisible, screen.IsContinueVisible));
    }

    [Fact]
    public void Early_in_the_game_only_the_way_back_to_the_campaign_is_offered()
    {
        // The same state offers both ways once the tutorial is passed. Here the tutorial state is
        // left as it starts, and the way to the equipment is missing.
        var screen = Show(RewardScreenState.ToEquipmentAndContinue, null, Coins(10));

        Assert.Equal((false, true), (screen.IsEquipmentVisible, screen.IsContinueVisible));
    }

    [Fact]
    public void Money_comes_first_soft_then_hard_then_the_cards()
    {
        // Handed over in the reverse of the expected order, so the screen has to sort: coins are
        // money and not hard, gems are money and hard, the foil is neither.
        var screen = Show(RewardScreenState.ToContinue, null, Given("willow_foil", 1), Gems(3), Coins(40));

        Assert.Equal(
            [(true, false), (true, true), (false, false)],
            screen.ViewModel.Cards.Items.Select(card => (card.MainCard!.IsMoneyCard, card.MainCard.IsHard))
        );
    }

    [Fact]
    public void A_card_for_an_empty_or_weaker_slot_is_pointed_out()
    {
        var screen = Show(RewardScreenState.ToContinue, null, Given("whisper_sabre", 1));

        Assert.True(screen.ViewModel.HasBetterEquipment);
    }

    [Fact]
    public void A_tap_hurries_the_reveal_and_its_end_slows_it_again()
    {
        var screen = Show(RewardScreenState.ToContinue, null, Given("willow_foil", 3), Coins(40));

        // The tap lands in the middle of the screen, and the scale is read at once, before the
        // reveal can end and reset it.
        World.Click(new System.Numerics.Vector2(960, 540));
        Assert.Equal(5, screen.TimeScale);
        RunUntilRevealed(screen);

        Assert.Equal(CardRewardScreen.DefTimeScale, screen.TimeScale);
    }

    [Fact]
    public void When_the_reveal_is_to_be_skipped_the_screen_closes_at_once_and_says_so()
    {
        var session = new GameSessionData { SkipCardRewardScreen = true };
        ContainerHolder.Container.RegisterInstance(session);
        var screen = Gui.Show<CardRewardScreen>(GuiScreenType.Overlay);
        // The screen is given its services again after the session was registered, so that the
        // skip flag is there when ShowCards reads it.
        ContainerHolder.Container.BuildUp(screen);

        screen.ShowCards([Coins(10)], () => _completions++, null, RewardScreenState.ToContinue);

        // No step is run in between: the callback and the closing both happen inside ShowCards.
        Assert.Equal(1, _completions);
        Assert.False(screen.Owner.IsActive);
    }

    [Fact]
    public void Leaving_for_the_equipment_is_known_until_the_screen_has_closed()
    {
        _logic.State.ConcentrationTutorialPassedState = ConcentrationTutorialPassedState.Passed_;
        // The equipment screen is stood in for by an empty one of its class.
        World.Write(
            "screens/equipment/CustomizationScreen.yaml",
            "{rect: {}, components: [CustomizationScreen: {enabled: false}]}"
        );
        var screen = Show(RewardScreenState.ToEquipment, null, Coins(10));
        RunUntilRevealed(screen);
        var seen = false;
        // The flag is down again once OnEquipment has returned, so it is sampled at each screen
        // change, and one sighting is enough to keep seen true.
        Gui.OnChangeScreen += (_, _) => seen |= screen.TransitionEquipment;

        screen.OnEquipment();
        // A second press on the way out must not complete the reward again.
        screen.OnEquipment();

        Assert.True(seen);
        Assert.False(screen.TransitionEquipment);
        Assert.Equal(1, _completions);
    }

    [Fact]
    public void After_the_reveal_a_tap_on_the_last_card_opens_it_and_a_tap_on_another_only_selects_it()
    {
        // Money is sorted first, so the foil is item 1 and the last card.
        var screen = Show(RewardScreenState.ToContinue, null, Coins(40), Given("willow_foil", 1));
        RunUntilRevealed(screen);
        var opened = new List<string>();
        foreach (var card in screen.ViewModel.Cards.Items)
            card.EventShowDetailed += opened.Add;

        screen.ViewModel.Cards.SelectItem(1);
        Assert.Equal(["willow_foil"], opened);

        screen.ViewModel.Cards.SelectItem(0);
        // The list still holds the one id from before, so selecting the coins opened nothing.
        Assert.Equal(["willow_foil"], opened);
        Assert.Equal([true, false], screen.ViewModel.Cards.Items.Select(card => card.Selected));
    }

    [Theory]
    [InlineData(2, "2 copies")]
    [InlineData(1, null)]
    public void A_card_given_in_copies_says_under_its_one_face_how_many(int copies, string? caption)
    {
        var screen = Show(RewardScreenState.ToContinue, null, Given("willow_foil", copies), Coins(10));
        RunUntilRevealed(screen);

        var texts = screen.Owner.GetAllBelow<Label>().Select(label => label.Text).ToList();
        // With one copy no label ends in "copies", and FirstOrDefault gives the null that the case
        // expects.
        Assert.Equal(caption, texts.FirstOrDefault(text => text.EndsWith("copies", StringComparison.Ordinal)));
    }

    [Theory]
    [InlineData(RewardScreenState.ToContinue, 1)]
    [InlineData(RewardScreenState.ToEquipmentAndContinue, 1)]
    [InlineData(RewardScreenState.ToEquipment, 0)]
    public void Escape_goes_on_from_a_reward_wherever_going_on_is_offered(RewardScreenState state, int closes)
    {
        var screen = Show(state, null, Given("willow_foil", 1));
        RunUntilRevealed(screen);

        // The key is held for two steps and released for two, so the screen sees a whole press.
        World.World.Input.PostDown(Key.Escape);
        World.Step(2);
        World.World.Input.PostUp(Key.Escape);
        World.Step(2);

        Assert.Equal(closes, _completions);
        // ToEquipment offers no continue, so there Escape leaves the screen open and the callback
        // unrun.
        Assert.Equal(closes == 0, screen.Owner.IsActive);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Escape)]
    public void Enter_or_escape_puts_a_cards_details_away_and_leaves_the_reward_up(Key key)
    {
        var screen = Show(RewardScreenState.ToContinue, null, Given("willow_foil", 1));
        RunUntilRevealed(screen);
        screen.ShowDetailsOfCard("willow_foil");
        World.Step(2);
        // The popup has to be up before the key goes down, or finding it closed later would prove
        // nothing.
        Assert.True(screen.CardInfoPopup is { IsShow: true });

        World.World.Input.PostDown(key);
        World.Step(2);
        World.World.Input.PostUp(key);
        World.Step(2);

        Assert.False(screen.CardInfoPopup.IsShow);
        Assert.True(screen.Owner.IsActive, "the reward screen waits for its own button");
        // Without the popup Escape would complete a ToContinue reward, so a count of 0 shows that
        // the popup used up the key press.
        Assert.Equal(0, _completions);
    }
}
