/*
 * Drives the equipment screen in a running game world and checks what it leaves in the profile, in
 * its view model and on the fencer. Own gives cards and PassTheLesson ends the first-visit lesson,
 * both through game commands; Open then shows the screen and steps the world once. That order
 * matters, because the screen picks its slot while it opens, from the cards owned and the state of
 * the lesson. Tests that depend on timing let the world run for a while after Open, so that
 * nothing begun by the opening mixes with what they measure.
 */
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CustomizationScreenTests : BoutTest
{
    /// <summary>
    /// How long a postponed try-on waits, in the time units of World.Run. The tests run 0.05
    /// longer, 0.2 in all, so that the wait is over when they look.
    /// </summary>
    private const float TryOnDelay = 0.15f;

    /// <summary>
    /// The profile set up here starts without owned cards. The row with no cards, which expects
    /// index -1, and the check for empty OwnedCards both rest on that.
    /// </summary>
    public CustomizationScreenTests()
        : base(firstRunCards: true) { }

    private static Gui Gui => Service<Gui>();

    private static CommandProcessor Commands => Service<CommandProcessor>();

    private static SportsmanCustomization Look => Mediator.Player.Customization!;

    /// <summary>
    /// Positions run head 0, body 1, legs 2, weapon 3, banner 4. A mask and a jacket open at 1,
    /// although 0 also has a card; a foil and a banner open at 3, the lower of the two; with
    /// nothing owned the index is -1.
    /// </summary>
    [Theory]
    [InlineData(new[] { "watchman_mask", "quilted_jacket" }, 1)]
    [InlineData(new[] { "willow_foil", "hare_banner" }, 3)]
    [InlineData(new[] { "hare_banner" }, 4)]
    [InlineData(new string[0], -1)]
    public void The_screen_opens_on_the_jacket_else_on_the_first_slot_with_cards_else_on_none(
        string[] owned,
        int position
    )
    {
        PassTheLesson();
        foreach (var card in owned)
            Own(card);

        var screen = Open();

        Assert.Equal(position, screen.ViewModel.Slots.SelectedIndex);
    }

    /// <summary>
    /// Both rows own the jacket and the banner and win the banner. Only the lesson differs, so it
    /// alone decides between the slot of the card won and the body slot.
    /// </summary>
    [Theory]
    [InlineData(true, ItemCardType.Banner)]
    [InlineData(false, ItemCardType.Body)]
    public void The_rewards_way_to_the_equipment_opens_at_the_slot_of_the_card_won_unless_the_lesson_wants_the_jacket(
        bool lessonPassed,
        ItemCardType opened
    )
    {
        if (lessonPassed)
            PassTheLesson();
        Own("quilted_jacket");
        Own("hare_banner");
        var reward = Gui.Show<CardRewardScreen>(GuiScreenType.Overlay);
        reward.ShowCards([new Card(Logic, "hare_banner", 1)], () => { }, null, RewardScreenState.ToEquipment);
        // The equipment button can be used once the reward has finished presenting its cards. The
        // cap of 20 * 60 = 1200 steps keeps the test from hanging if the buttons never show.
        for (var step = 0; step < 20 * 60 && !reward.ViewModel.IsButtonsVisible; step++)
            World.Step();

        reward.OnEquipment();
        World.Step();

        Assert.Equal(opened, Gui.Get<CustomizationScreen>()?.ViewModel.Slots.SelectedItem?.CardType);
    }

    [Fact]
    public void A_hide_with_no_slot_chosen_comes_back_to_the_first_slot_that_has_cards()
    {
        PassTheLesson();
        // Nothing is owned yet, so the screen hides with index -1. That value must not be restored
        // as a choice, or the foil gained meanwhile would not be selected.
        var screen = Open();
        Gui.Hide<CustomizationScreen>();
        Own("willow_foil");

        Open();

        // The reference from the first Open is read after the second, so the test relies on Show
        // bringing back the same screen object.
        Assert.Equal(ItemCardType.Weapon, screen.ViewModel.Slots.SelectedItem?.CardType);
    }

    [Fact]
    public void A_hide_remembers_the_slot_that_was_chosen()
    {
        PassTheLesson();
        Own("quilted_jacket");
        Own("hare_banner");
        var screen = Open();
        // Index 4 is the banner. A fresh choice would fall on the jacket at 1, so finding 4 after
        // reopening proves that the choice was remembered.
        screen.ViewModel.Slots.SelectItem(4);
        Gui.Hide<CustomizationScreen>();

        Open();

        Assert.Equal(4, screen.ViewModel.Slots.SelectedIndex);
    }

    [Fact]
    public void Choosing_a_slot_with_something_new_clears_its_mark_in_the_profile()
    {
        PassTheLesson();
        Own("quilted_jacket");
        // This has to be checked before Open, because opening already selects the body slot and
        // that selection clears the mark.
        Assert.True(SlotIsNew(ItemCardType.Body));

        var screen = Open();

        Assert.False(SlotIsNew(ItemCardType.Body));
        Assert.False(screen.ViewModel.Slots.SelectedItem?.IsNew);
    }

    [Fact]
    public void Focus_changes_within_a_moment_dress_the_fencer_in_the_first_at_once_and_in_the_last_after_it()
    {
        PassTheLesson();
        var cards = new[] { "quilted_jacket", "LightningJacketBlue", "breeze_jacket" };
        foreach (var card in cards)
            Own(card);
        var screen = Open();
        // Opening tries on the focused card by itself. This wait lets any delay it began run out,
        // so that the next focus change counts as the first.
        World.Run(1);
        var slot = screen.ViewModel.Slots.SelectedItem!;
        // Ids are looked up by position in the slot, so the test does not depend on the order in
        // which the cards were given.
        string IdAt(int index) => slot.Cards.GetItem(index)!.CardId!;

        slot.Cards.SelectItem(0);
        screen.TryOnSelectedCard();
        var first = Look.Setup[ItemCardType.Body].Id;
        foreach (var index in new[] { 1, 2 })
        {
            slot.Cards.SelectItem(index);
            screen.TryOnSelectedCard();
        }
        // No world step lies between the three try-ons, so the changes to 1 and 2 fall inside the
        // delay and the body still wears card 0. Once the delay is over it wears card 2, the last
        // one focused.
        var meanwhile = Look.Setup[ItemCardType.Body].Id;
        World.Run(TryOnDelay + 0.05f);

        Assert.Equal((IdAt(0), IdAt(0), IdAt(2)), (first, meanwhile, Look.Setup[ItemCardType.Body].Id));
    }

    [Fact]
    public void A_late_try_on_that_finds_no_card_leaves_the_next_focus_change_working()
    {
        PassTheLesson();
        Own("quilted_jacket");
        Own("LightningJacketBlue");
        var screen = Open();
        World.Run(1);
        var slot = screen.ViewModel.Slots.SelectedItem!;
        screen.TryOnSelectedCard();
        // The focus is emptied while the delay is still running, so whatever runs at its end finds
        // no card. It must end the waiting all the same, or the try-on below would be taken for a
        // follow-up and postponed.
        slot.Cards.SelectItem(-1);
        World.Run(TryOnDelay + 0.05f);

        slot.Cards.SelectItem(1);
        screen.TryOnSelectedCard();

        // No time passes between the try-on and this check, which therefore also proves that the
        // card was put on at once.
        Assert.Equal(slot.Cards.GetItem(1)!.CardId, Look.Setup[ItemCardType.Body].Id);
    }

    [Theory]
    [InlineData("quilted_jacket", true)]
    [InlineData("LightningJacketBlue", false)]
    public void Equipping_wears_the_card_and_a_changed_move_is_pointed_out_once(string card, bool changesMove)
    {
        PassTheLesson();
        Own(card);
        var screen = Open();

        screen.EquipSelectedCard();

        Assert.Equal(card, Logic.Context.ItemCardModule.GetEquippedCardIdByType(ItemCardType.Body));
        Assert.Equal(card, screen.ViewModel.EquippedCardInfo.Body?.CardId);
        Assert.True(screen.ViewModel.EquippedCardInfo.Body?.IsEquipped);
        // One expectation drives both checks: a card that changes a move passes the tutorial step
        // and leaves a dialog open, and the other card does neither.
        Assert.Equal(changesMove, Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.FirstChangeAction));
        Assert.Equal(changesMove, Gui.AnyVisibleDialog);
    }

    [Fact]
    public void The_focused_card_shows_what_putting_it_on_changes_in_the_totals_and_nothing_once_it_is_worn()
    {
        PassTheLesson();
        Own("quilted_jacket", 7);
        var screen = Open();
        var context = screen.ViewModel;
        // Totals and promise are both read before the equip, which changes them. Mastery is cut to
        // a whole number on each side before subtracting: going from 1.6 to 3.4 counts as 3 - 1 =
        // 2, though the plain difference of 1.8 would be cut to 1.
        var before = (context.Attack, context.Protection, context.Energy, (int)context.MasteryBonusPercent);
        var shown = context.FocusedChange!;
        var promised = (shown.Attack, shown.Protection, shown.Energy, shown.Mastery);

        screen.EquipSelectedCard();

        var after = (context.Attack, context.Protection, context.Energy, (int)context.MasteryBonusPercent);
        Assert.NotEqual(before, after);
        Assert.Equal(
            (
                after.Attack - before.Attack,
                after.Protection - before.Protection,
                after.Energy - before.Energy,
                after.Item4 - before.Item4
            ),
            promised
        );
        var now = context.FocusedChange!;
        Assert.Equal((0, 0, 0, 0), (now.Attack, now.Protection, now.Energy, now.Mastery));
    }

    [Fact]
    public void Hiding_the_screen_puts_the_worn_card_back_on_the_fencer()
    {
        PassTheLesson();
        Own("quilted_jacket");
        Open();
        World.Run(1);
        // Opening alone dressed the fencer in the focused jacket, which was never equipped.
        // Without this check the default card below could just mean that nothing had been tried
        // on.
        Assert.Equal("quilted_jacket", Look.Setup[ItemCardType.Body].Id);

        Gui.Hide<CustomizationScreen>();

        Assert.Equal("default_body_card", Look.Setup[ItemCardType.Body].Id);
    }

    /// <summary>
    /// A player who is no developer stays at 1 copy. A developer goes from 1 to 3 and from 3 to 7,
    /// so the number added grows from 2 to 4, and at 178 nothing more is added.
    /// </summary>
    [Theory]
    [InlineData(false, 1, 1)]
    [InlineData(true, 1, 3)]
    [InlineData(true, 3, 7)]
    [InlineData(true, 178, 178)]
    public void Copies_come_free_only_to_a_developer_and_never_past_the_top_level(
        bool developer,
        int quantity,
        int after
    )
    {
        PassTheLesson();
        Service<Config>().IsDebugUI = developer;
        Own("quilted_jacket", quantity);
        var screen = Open();

        screen.UpgradeSelectedCard();

        Assert.Equal(after, Logic.Context.ItemCardModule.GetCardStateById("quilted_jacket")?.Quantity);
    }

    [Fact]
    public void Copies_are_not_asked_for_without_a_card()
    {
        PassTheLesson();
        Service<Config>().IsDebugUI = true;
        var screen = Open();

        // Developer mode is on, so only the missing card can stop the copies here; the call has to
        // return without throwing or adding anything.
        screen.UpgradeSelectedCard();

        Assert.Empty(Logic.Context.ItemCardModule.OwnedCards);
    }

    [Fact]
    public void Going_back_with_the_details_open_closes_them_and_leaves()
    {
        PassTheLesson();
        Own("quilted_jacket");
        // Shown first so that there is a screen to go back to when the equipment screen is left.
        Gui.Show<MainMenuScreen>();
        var screen = Open();
        screen.ShowDetailedCardPopup();
        Assert.True(screen.CardInfoPopup?.IsShow);

        screen.GoBack();
        World.Step(2);

        Assert.False(screen.CardInfoPopup?.IsShow);
        Assert.False(screen.Owner.IsActive);
    }

    [Fact]
    public void A_new_players_first_visit_sends_them_to_the_jacket_and_the_first_equip_ends_the_lesson()
    {
        Own("watchman_mask");
        Own("quilted_jacket");
        var screen = Open();
        // Taken before the equip, since that moves the lesson on and may change the dialog. The
        // tuple is compared below with slot 1 and an open dialog.
        var opened = (screen.ViewModel.Slots.SelectedIndex, Gui.AnyVisibleDialog);

        screen.EquipSelectedCard();

        Assert.Equal((1, true), opened);
        Assert.True(
            Logic.Context.TutorialModule.IsMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.CustomizationFirstEnter_)
        );
        Assert.True(screen.ViewModel.IsPowerHighlighted);
    }

    [Fact]
    public void Each_card_of_the_carousel_shows_its_own_card_after_the_slot_changes_and_back()
    {
        PassTheLesson();
        foreach (var card in new[] { "quilted_jacket", "LightningJacketBlue", "watchman_mask", "anvil_mask" })
            Own(card);
        var screen = Open();
        // The screen opened on the jacket's slot, so going to 0 and back to 1 changes the
        // carousel's cards twice. Comparing drawn names catches a view that still shows a card of
        // the other slot, which a count could miss.
        screen.ViewModel.Slots.SelectItem(0);
        World.Step(2);
        screen.ViewModel.Slots.SelectItem(1);
        World.Step(2);

        // The names that the card views draw, in the carousel's order, against the slot's cards.
        var carousel = screen.Owner.GetBelow<CardsViewManager>()!;
        // Card names are localization keys while the labels hold finished text, so the keys are
        // translated before the two are compared.
        var words = ContainerHolder.Container.Require<LocalizationData>();
        Assert.Equal(
            carousel.Cards!.Items.Select(card => words.Get(card.Name!)),
            carousel
                .Owner.GetAllBelow<UICardBinding>()
                .Select(binding => binding.CardRoot?.FindChild("Item/Name")?.Get<Label>()?.Text)
        );
    }

    [Fact]
    public void The_arrow_keys_move_the_carousel_through_its_buttons_and_stop_at_its_ends()
    {
        PassTheLesson();
        Own("quilted_jacket");
        Own("LightningJacketBlue");
        var cards = Open().ViewModel.Slots.SelectedItem!.Cards;
        World.Run(1);
        var focused = new List<int>();

        // Two cards give the indices 0 and 1. Right moves from 0 to 1, a second Right stays at 1,
        // Left returns to 0 and a second Left stays there.
        foreach (var key in new[] { Key.Right, Key.Right, Key.Left, Key.Left })
        {
            // The key is held for one step so that the game sees it go down, and the half second
            // after its release lets the move finish before the index is read.
            World.World.Input.PostDown(key);
            World.Step();
            World.World.Input.PostUp(key);
            World.Run(0.5f);
            focused.Add(cards.SelectedIndex);
        }

        Assert.Equal([1, 1, 0, 0], focused);
    }

    /// <summary>
    /// Without this the first visit starts the lesson, which opens a dialog and favours the jacket
    /// over the slot of a card just won.
    /// </summary>
    private static void PassTheLesson() =>
        Commands.ExecuteCommand(
            new CommandSetNewPlayerMetaTutorialStepPassed
            {
                flag = MetaTutorialNewPlayersFlags.CustomizationFirstEnter_,
            }
        );

    /// <summary>
    /// The card is gained by command and not written straight into the profile, so its slot is also
    /// marked as new, which SlotIsNew reads.
    /// </summary>
    private static void Own(string card, int quantity = 1) =>
        Commands.ExecuteCommand(
            new CommandGetNewCard
            {
                itemCardState = new ItemCardState { Id = card, Quantity = quantity },
            }
        );

    /// <summary>
    /// First throws when the profile has no slot of this type, so a missing slot fails the test and
    /// is not mistaken for one without a mark.
    /// </summary>
    private static bool SlotIsNew(ItemCardType type) =>
        Logic.Context.ItemCardModule.SlotStates.First(slot => slot.Type == type).IsNew;

    private CustomizationScreen Open()
    {
        var screen = Gui.Show<CustomizationScreen>();
        World.Step();
        return screen;
    }
}
