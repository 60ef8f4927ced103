/*
 * Drives the campaign screen, which the base class has already built, shown and run for six
 * simulated seconds, and checks its view model and its scene boxes. Win sends the result command
 * of a level without touching the screen, so a test then calls Reopen, or refreshes the states by
 * hand, before it reads what a win changed. Reopen answers dialogs with Enter, and a test that
 * needs a dialog left standing shows the screens itself. Choices, scrolls and the side panel take
 * time, hence the World.Run calls before positions are read.
 */
using KorvoLib.UI;
using S;
using Tavrel.ActionService;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class CampaignMMXScreenTests : CampaignScreenTest
{
    /// <summary>
    /// The row of tier 0 in order, with its cup last. Several tests win a whole tier through this
    /// list, and the first test holds it to the loaded data, so a change of the tier's levels has
    /// to be made here too.
    /// </summary>
    private static readonly string[] FirstTier = ["test1", "test2", "test3", "test4", "ladder1_group"];

    [Fact]
    public void Every_visible_tier_is_loaded_with_its_numeral_and_a_row_that_ends_in_its_cup()
    {
        var tiers = Screen.ViewModel.Tiers.Items;

        // Comparing the whole sequence fixes the number of tiers at eight as well as their order.
        Assert.Equal(["I", "II", "III", "IV", "V", "VI", "VII", "VIII"], tiers.Select(tier => tier.RomainNumber));
        Assert.All(tiers, tier => Assert.True(tier.AllEventsNumber >= 3));
        Assert.All(tiers, tier => Assert.True(tier.EventsOnScreen.Items[^1].IsLadder));
        Assert.Equal(FirstTier, TierOf(0).EventsOnScreen.Items.Select(card => card.Id));
    }

    [Fact]
    public void A_new_career_starts_on_the_first_tier_at_its_first_event_with_no_way_on()
    {
        Assert.Equal(0, Screen.ViewModel.SelectedTierIndex);
        // The index counts within the selected tier's row, not through the whole career.
        Assert.Equal(0, Screen.LastUnlockItemIndex);
        Assert.True(TierOf(0).EventsOnScreen.GetItem(0)!.Opened);
        // Neither arrow has a use yet: nothing lies before tier 0, and tier 1 is locked, as the
        // next assert confirms.
        Assert.False(Screen.ViewModel.ShowLeftTierArrow || Screen.ViewModel.ShowRightTierArrow);
        Assert.True(TierOf(1).Locked);
    }

    [Fact]
    public void The_key_of_the_tier_on_view_stands_above_the_resting_keys_and_a_press_picks_a_key()
    {
        var piano = Screen.Owner.GetAllBelow<PianoControl>().Single();
        var keys = piano.Elements;

        Assert.Equal(Screen.ViewModel.Tiers.Count, keys.Count);
        // The first key is the tier on view, the others rest. With eight tiers that makes one
        // AVAILABLE followed by seven INACTIVE.
        Assert.Equal(
            [
                PianoControlElementState.AVAILABLE,
                .. Enumerable.Repeat(PianoControlElementState.INACTIVE, keys.Count - 1),
            ],
            keys.Select(key => key.State)
        );

        // The point (1, 1) falls on key 0. The press also reaches the neighbour, key 1, which goes
        // from INACTIVE to NEAR_SELECTED.
        piano.TestPosition(new System.Numerics.Vector2(1, 1));
        Assert.Equal(0, piano.SelectedElementIndex);
        Assert.Equal(PianoControlElementState.NEAR_SELECTED, keys[1].State);
    }

    [Fact]
    public void The_event_cards_keep_their_faces_while_the_screen_holds_the_pointer_for_a_stamp()
    {
        var cards = Screen
            .Owner.GetAllBelow<KorvoLib.UI.ControlLook>()
            .Where(look => look.Paint?.FindChild("Art") != null)
            .ToList();
        // Switching off the canvas group of the whole screen is how the hold is brought about
        // here; the two steps let the looks react before they are read.
        Screen.Owner.Get<CanvasGroup>()!.Interactable = false;
        World.Step(2);

        // Assert.All passes on an empty list, so without this check a renamed "Art" child would
        // leave the test green with no card looked at.
        Assert.NotEmpty(cards);
        Assert.All(cards, look => Assert.True(look.Paint!.IsActive));
        Assert.All(cards, look => Assert.Equal(1, look.Face.Alpha));
    }

    [Fact]
    public void A_tier_whose_levels_are_all_plainly_locked_cannot_be_entered()
    {
        // Tier 1 is still locked in a new career, so the call has to leave the index at 0.
        Screen.Next();

        Assert.Equal(0, Screen.ViewModel.SelectedTierIndex);
    }

    [Fact]
    public void A_won_cup_moves_the_screen_on_to_the_tier_it_opens_and_the_arrows_lead_back_and_forth()
    {
        foreach (var level in FirstTier)
        {
            // The screen comes back after each win, so the tier is passed one shown step at a
            // time; the fifth win is the cup, and the showing after it is the one that has to land
            // on tier 1.
            Win(level);
            Reopen();
        }

        Assert.Equal(1, Screen.ViewModel.SelectedTierIndex);
        // Used as an index into tier 1's row, LastUnlockItemIndex has to point at the first event
        // of the new tier and not keep its place from the old one.
        Assert.Equal("test1b", TierOf(1).EventsOnScreen.Items[Screen.LastUnlockItemIndex].Id);
        // The tuple is (left, right): the passed tier can be gone back to, while the tier after
        // this one is not open yet.
        Assert.Equal((true, false), (Screen.ViewModel.ShowLeftTierArrow, Screen.ViewModel.ShowRightTierArrow));

        Screen.Prev();
        Assert.Equal(0, Screen.ViewModel.SelectedTierIndex);
        Assert.True(TierOf(0).Passed);
        Assert.Equal((false, true), (Screen.ViewModel.ShowLeftTierArrow, Screen.ViewModel.ShowRightTierArrow));

        Screen.Next();
        Assert.Equal(1, Screen.ViewModel.SelectedTierIndex);
    }

    // The bout's walking keys are not the tier keys': neither back to the open tier nor on to the locked one.
    [Theory]
    [InlineData(Engine.Key.A)]
    [InlineData(Engine.Key.D)]
    [InlineData(Engine.Key.Left)]
    [InlineData(Engine.Key.Right)]
    public void The_bout_s_walking_keys_leave_the_tier_on_view_alone(Engine.Key key)
    {
        // Winning the whole tier before a single showing puts the screen on tier 1, with an open
        // tier on its left and a locked one on its right, so a wrong move either way can be told
        // apart.
        Win(FirstTier);
        Reopen();
        Assert.Equal(1, Screen.ViewModel.SelectedTierIndex);
        Assert.True(TierOf(2).Locked);

        // Three rounds of 0.3 s down and 0.3 s up give a handler for the press, the hold or the
        // release time to act, and repeat it in case one press is swallowed.
        for (var press = 0; press < 3; press++)
        {
            World.World.Input.PostDown(key);
            World.Run(0.3f);
            World.World.Input.PostUp(key);
            World.Run(0.3f);
        }

        Assert.Equal(1, Screen.ViewModel.SelectedTierIndex);
    }

    [Fact]
    public void Tiers_won_while_the_campaign_was_away_are_marked_passed_on_its_next_show()
    {
        // The ids are copied out before the wins, so the command gets a plain list that does not
        // depend on the row.
        var secondTier = TierOf(1).EventsOnScreen.Items.Select(card => card.Id!).ToList();
        Win([.. FirstTier, .. secondTier]);

        Reopen();

        // Passed events of tiers 0, 1 and 2. The first figure follows FirstTier, 5 at present, but
        // the 10 is written out and has to be changed along with the second tier's data.
        Assert.Equal(
            [FirstTier.Length, 10, 0],
            [TierOf(0).PassedEvents, TierOf(1).PassedEvents, TierOf(2).PassedEvents]
        );
        Assert.Equal([true, true, false], [TierOf(0).Passed, TierOf(1).Passed, TierOf(2).Passed]);
    }

    [Fact]
    public void Coming_back_to_the_campaign_opens_the_panel_of_the_next_event_to_fence()
    {
        // The row is fetched once and its cards are compared by reference after later showings, so
        // the test also demands that the screen keeps its contexts and does not build new ones.
        var row = TierOf(0).EventsOnScreen;

        Reopen();
        World.Run(2);
        Assert.True(Screen.ViewModel.HasSelectedEvent);
        Assert.Same(row.GetItem(0), Screen.ViewModel.SelectedEvent);
        // The last argument is a precision of one decimal place: the panel must have finished its
        // glide, not merely be on its way.
        Assert.Equal(CampaignMMXScreen.ShownPosition, Screen.SidePanel!.AnchoredPosition.X, 1);

        Win("test1", "test2");
        Reopen();
        // The cards that the wins opened play their unlock first.
        World.Run(6);
        Reopen();
        World.Run(2);
        // With indexes 0 and 1 won, the next event to fence is index 2, "test3".
        Assert.Same(row.GetItem(2), Screen.ViewModel.SelectedEvent);
        Assert.Equal(CampaignMMXScreen.ShownPosition, Screen.SidePanel!.AnchoredPosition.X, 1);
    }

    // The unlock holds the row for its glide; the fight button comes with the panel, not once the padlock is gone.
    [Fact]
    public void After_a_win_the_fight_button_of_the_card_it_opened_comes_as_the_unlock_ends()
    {
        var opened = TierOf(0).EventsOnScreen.GetItem(1);
        Win("test1");
        // The clock is read before Reopen because Reopen itself runs the world for at least half a
        // second, and that time counts towards the limit below.
        var shownAt = World.World.Time.Now;
        Reopen();
        // Stops at the first step that offers the button, so the time read afterwards is the
        // moment it came. The bound of 600 steps ends the loop if it never comes, and the assert
        // that follows then reports it.
        for (var step = 0; step < 10 * 60 && !FightOffered(); step++)
            World.Step();

        Assert.True(FightOffered(), "the fight button is in");
        // The button may take the unlock's delay and its transition, with one second to spare for
        // the panel.
        Assert.InRange(
            World.World.Time.Now - shownAt,
            0,
            NewLevelUnlockedAction.DelayTime + NewLevelUnlockedAction.TransitionTime + 1
        );
        Assert.False(PadlockShown(1), "the padlock stands beside the fight button");

        // Finds the card by its place in the active row and the padlock by a sprite name that ends
        // in "lock". Single throws unless exactly one active box is named "Row", so a second
        // visible row would fail here and not be picked at random.
        bool PadlockShown(int index) =>
            Screen
                .Owner.GetAllBelow<Engine.Box>()
                .Single(box => box.Owner.Name == "Row" && box.Owner.IsActiveInScene)
                .Get<UiData.TavrelScrollRect>()!
                .Content.Owner.Children[index]
                .GetAllBelow<Engine.Image>()
                .Exists(image => image.Sprite?.Name.EndsWith("lock", StringComparison.Ordinal) == true);

        // Both halves are needed: the opened card must be the selected one, and the panel must
        // hold a shortcut for Enter. The shortcut alone could still belong to the card just won.
        bool FightOffered() =>
            Screen.ViewModel.SelectedEvent == opened
            && Screen
                .SidePanel!.Owner.GetAllBelow<KeyShortcut>()
                .Exists(shortcut => shortcut.Keys.Contains(Engine.Key.Enter));
    }

    // While a win's card opens, the card still locked carries no gold rim round its padlock, and the panel with the
    // fight button stays in but for the swap from the won card to the opened one.
    [Fact]
    public void While_the_unlock_plays_the_panel_stays_and_no_rim_rings_a_padlock()
    {
        Win("test1");
        Reopen();
        var row = Screen
            .Owner.GetAllBelow<Engine.Box>()
            .Single(box => box.Owner.Name == "Row" && box.Owner.IsActiveInScene)
            .Get<UiData.TavrelScrollRect>()!
            .Content.Owner;
        // "away" adds up the seconds without the panel; "ringed" keeps the moments at which a rim
        // and a padlock stood together, for the failure message.
        var (away, ringed) = (0f, new List<string>());
        var start = World.World.Time.Now;
        while (World.World.Time.Now - start < 6)
        {
            World.Step();
            // Index 1 is the card that the win of "test1" opens, and so the one whose padlock and
            // rim change during the unlock.
            var card = row.Children[1];
            var padlock = card.GetAllBelow<Engine.Image>()
                .Exists(image => image.Sprite?.Name.EndsWith("lock", StringComparison.Ordinal) == true);
            var rim = card.GetAllBelow<Engine.Box>()
                .Exists(box => box.Owner.Name == "Next" && box.Owner.IsActiveInScene);
            if (padlock && rim)
                ringed.Add($"{World.World.Time.Now - start:0.00} s");
            // Within 200 units of its resting place the panel counts as in, so the ends of a glide
            // are not taken for absence.
            var panelIn =
                Screen.ViewModel.HasSelectedEvent
                && Math.Abs(Screen.SidePanel!.AnchoredPosition.X - CampaignMMXScreen.ShownPosition) < 200;
            // The first 1.5 s are left out for the panel's first entrance. After that each step
            // without it adds one step's length, and the 1.1 s allowed below leaves room for one
            // swap between cards.
            if (!panelIn && World.World.Time.Now - start > 1.5f)
                away += 1f / Clock.StepsPerSecond;
        }

        Assert.True(ringed.Count == 0, "a gold rim round the padlock at " + string.Join(", ", ringed.Take(3)));
        Assert.InRange(away, 0, 1.1f);
        Assert.Same(TierOf(0).EventsOnScreen.GetItem(1), Screen.ViewModel.SelectedEvent);
    }

    [Fact]
    public void The_next_event_s_panel_opens_however_long_the_player_reads_the_box_before_it()
    {
        var gui = Service<KorvoLib.UI.Gui>();
        // Reopen would press Enter on the box, so the two screens are shown by hand. The box goes
        // up before the world takes a step, and therefore covers the campaign from the start.
        gui.Show<TrainingResultScreen>();
        gui.Show<CampaignMMXScreen>();
        MessageBoxScreen.Show("common_warning", "common_warning", "common_ok");
        // Fifteen seconds is far longer than the two that the panel gets after the box is closed,
        // so an opening that merely waited out a fixed delay would be caught or lost here.
        World.Run(15);
        Assert.False(Screen.ViewModel.HasSelectedEvent, "nothing opens under the box");

        World.Press(Engine.Key.Enter);
        World.Run(2);

        Assert.False(gui.AnyVisibleDialog, "the box is read");
        Assert.True(Screen.ViewModel.HasSelectedEvent, "the panel with the fight button is in");
        Assert.Same(TierOf(0).EventsOnScreen.GetItem(0), Screen.ViewModel.SelectedEvent);
    }

    [Fact]
    public void A_tap_on_a_plainly_locked_card_chooses_nothing_and_one_on_an_open_card_opens_its_panel()
    {
        var row = TierOf(0).EventsOnScreen;

        // OnSelect is called on the card's model, so the test covers the rule of choice and not
        // the pointer's way to the card. Index 1 is locked because nothing has been won.
        row.GetItem(1)!.Model!.OnSelect();
        World.Run(1.2f);
        Assert.False(row.GetItem(1)!.Selected);
        // Another card may already be selected from the first showing, hence a check that it is
        // not this one instead of a check for null.
        Assert.NotSame(row.GetItem(1), Screen.ViewModel.SelectedEvent);

        row.GetItem(0)!.Model!.OnSelect();
        World.Run(1.2f);
        Assert.True(Screen.ViewModel.HasSelectedEvent);
        Assert.Same(row.GetItem(0), Screen.ViewModel.SelectedEvent);
        Assert.Equal(CampaignMMXScreen.ShownPosition, Screen.SidePanel!.AnchoredPosition.X, 1);
    }

    /// <summary>
    /// Zero seconds sets the scroll at once and half a second lets it glide; both have to end with
    /// the card fully in view although the panel comes in at the same time.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    public void A_chosen_card_stands_wholly_in_the_row_once_its_panel_has_come_in(float scrollSeconds)
    {
        // The longest row of the career, longer than the view.
        var longest = Screen.ViewModel.Tiers.Items.MaxBy(tier => tier.EventsOnScreen.Count)!;
        // The first tier has five cards, so the longest is a later tier, which a new career has
        // not reached. SelectTier is called directly because Next does not move on to a locked
        // tier.
        Screen.SelectTier(Screen.ViewModel.Tiers.IndexOf(longest));
        World.Run(1);
        var count = longest.EventsOnScreen.Count;
        var row = Screen
            .Owner.GetAllBelow<Engine.Box>()
            .Single(box => box.Owner.Name == "Row" && box.Owner.IsActiveInScene);
        var cards = row.Get<UiData.TavrelScrollRect>()!.Content.Owner;
        Assert.True(count > 5, "the row is longer than the view");

        var hidden = new List<string>();
        // The order mixes long and short moves in both directions and touches both ends: for ten
        // cards it is 8, 1, 9, 7, 0.
        foreach (var index in (int[])[count - 2, 1, count - 1, count - 3, 0])
        {
            Screen.SelectEventItem(index, showSidePanel: true, centerEvent: true, scrollSeconds);
            World.Run(1);
            // The row's bounds are read again with the card's after every move, since the panel's
            // arrival may change the room that the row has.
            var (card, view) = (cards.Children[index].Require<Engine.Box>().Bounds, row.Bounds);
            // Half a unit of overhang is let pass as rounding.
            if (card.Min.X < view.Min.X - 0.5f || card.Max.X > view.Max.X + 0.5f)
                hidden.Add($"card {index} at {card.Min.X:0}-{card.Max.X:0} in a row of {view.Min.X:0}-{view.Max.X:0}");
        }

        // Without this the cards could all fit simply because no panel ever took its place beside
        // them.
        Assert.True(Screen.ViewModel.HasSelectedEvent, "the panel is in");
        Assert.True(hidden.Count == 0, string.Join("\n", hidden));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void At_rest_the_row_cuts_no_card_and_no_arrow_stands_over_one(int width, int height)
    {
        World.World.Display.Resize(width, height);
        var tier = Screen.ViewModel.Tiers.Items.MaxBy(tier => tier.EventsOnScreen.Count)!;
        var index = Screen.ViewModel.Tiers.IndexOf(tier);
        Screen.SelectTier(index);
        World.Run(1);
        // A copy is needed because the loop below clears this very collection and refills it.
        var real = tier.EventsOnScreen.Items.ToArray();
        var row = Screen
            .Owner.GetAllBelow<Engine.Box>()
            .Single(box => box.Owner.Name == "Row" && box.Owner.IsActiveInScene);
        var lane = row.Owner.Parent!.Box;
        var cards = row.Get<UiData.TavrelScrollRect>()!.Content.Owner;
        var faults = new List<string>();

        // Runs from a single card to more than the five that must fit together, so both a resting
        // row and a scrolling one are measured.
        for (var count = 1; count <= 12; count++)
        {
            tier.EventsOnScreen.Clear();
            // Real cards come first and contexts without a model fill up the rest: a tier of ten
            // real cards gets two such contexts when the count is 12.
            for (var card = 0; card < count; card++)
                tier.EventsOnScreen.Add(card < real.Length ? real[card] : new CampaignMMXEventContext(null));
            World.Run(0.5f);

            // Where a choice or an arrow leaves the row, and where a drag or the wheel lets it go.
            var rests = new List<(string How, Action Move)>();
            // First, middle and last card. Short rows repeat an index, 0, 0, 0 for one card and 0,
            // 1, 1 for two, which only chooses the same card again.
            foreach (var card in (int[])[0, count / 2, count - 1])
                rests.Add(($"card {card} chosen", () => Screen.SelectEventItem(card, false, true, 0.5f)));
            // Sets the scroll share directly to places that need not match a card's edge, so the
            // row has to settle by itself in the time it is given.
            foreach (var share in (float[])[0.37f, 0.81f])
                rests.Add(($"let go at {share}", () => tier.HorizontalScrollFocus = share));

            // The moves run one after another on the same row, so each starts from where the last
            // one came to rest.
            foreach (var (how, move) in rests)
            {
                move();
                World.Run(1.5f);
                var view = row.Bounds;
                var arrows = Screen
                    .Owner.GetAllBelow<Engine.Box>()
                    .Where(box => box.Owner.Parent?.Name == "Arrows" && box.Owner.IsActiveInScene)
                    .Select(box => box.Bounds)
                    .ToArray();
                var shown = 0;
                foreach (var child in cards.Children)
                {
                    var bounds = child.Box.Bounds;
                    // Width of the card that lies inside the view, negative when it is wholly
                    // outside. A card from 100 to 300 in a view from 150 to 900 gives 300 - 150 =
                    // 150, less than its width of 200, and is reported as cut.
                    var inside = Math.Min(bounds.Max.X, view.Max.X) - Math.Max(bounds.Min.X, view.Min.X);
                    if (inside <= 0.5f)
                        continue;
                    shown++;
                    if (inside < bounds.Width - 0.5f)
                        faults.Add($"{count} cards, {how}: a card cut at {bounds.Min.X:0}-{bounds.Max.X:0}");
                    // Compares horizontal extents alone, so an arrow above or below a card's
                    // column counts as standing over it.
                    if (arrows.Any(arrow => arrow.Min.X < bounds.Max.X && arrow.Max.X > bounds.Min.X))
                        faults.Add($"{count} cards, {how}: an arrow over the card at {bounds.Min.X:0}");
                }
                // Up to five cards must be in view together; longer rows may leave some out, but
                // not cut them.
                if (count <= 5 && shown != count)
                    faults.Add($"{count} cards, {how}: {shown} in view");
                // The row may change its width, but its middle has to stay within one unit of its
                // parent's.
                var (middle, laneMiddle) = ((view.Min.X + view.Max.X) / 2, (lane.Bounds.Min.X + lane.Bounds.Max.X) / 2);
                if (Math.Abs(middle - laneMiddle) > 1)
                    faults.Add($"{count} cards, {how}: the row is off the lane's middle by {middle - laneMiddle:0}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void A_held_level_can_be_chosen_whatever_its_state()
    {
        Logic.State.BlockersStates.Add(new BlockerState { BlockerId = "rating_c", IsActivated = true });
        var card = Screen.Events.First(model => model.State.Id == "test2c");
        // Initialising the card again with its own state makes its view model take in the blocker
        // that was just added.
        card.Initialize(card.State, [], card.Tier);
        CampaignMMXEventContext? chosen = null;
        card.OnItemSelected += context => chosen = context;

        card.OnSelect();

        // The card is locked and blocked at once. A card that is merely locked ignores the same
        // call, so the blocker is what makes this one selectable.
        Assert.True(card.ViewModel is { Locked: true, IsBlocked: true, TargetBlockerValue: 8 });
        Assert.Same(card.ViewModel, chosen);
    }

    [Theory]
    [InlineData(false, EventState.Opened)]
    [InlineData(true, EventState.Passed)]
    public void Holding_left_Control_wins_a_bout_at_once_only_in_a_developer_build(bool isDebugUI, EventState after)
    {
        Service<Config>().IsDebugUI = isDebugUI;
        // The key stays down, and one step lets the input register it before CheckCheats looks.
        World.World.Input.PostDown(Engine.Key.LeftControl);
        World.Step();

        var card = Screen.Events.First(model => model.State.Id == "test1");
        // The return value says whether the bout was won on the spot; the level's state is checked
        // as well, so a bare "true" without a win would fail.
        Assert.Equal(isDebugUI, card.CheckCheats());

        Assert.Equal(after, Logic.Context.CampaignModule.GetLevelState("test1")!.EventState);
    }

    [Fact]
    public void The_same_cup_is_new_only_to_its_first_look_and_another_cup_moves_the_mark()
    {
        var first = Screen.Events.First(model => model.State.Id == "ladder1_group");
        var second = Screen.Events.First(model => model.State.Id == "ladder2_group");
        // Puts the mark on the second cup, so the first look at the other one below counts as new
        // whatever was stored before.
        second.IsFirstTimeOpen();

        // The elements are evaluated from left to right and each call may move the mark. It starts
        // on ladder2, the first call moves it to ladder1 (true), the second finds it there
        // (false), the third moves it to ladder2 (true) and the fourth back to ladder1 (true),
        // which is the stored id checked last.
        Assert.Equal(
            [true, false, true, true],
            [first.IsFirstTimeOpen(), first.IsFirstTimeOpen(), second.IsFirstTimeOpen(), first.IsFirstTimeOpen()]
        );
        Assert.Equal("ladder1_group", World.World.Preferences.GetText(CampaignMMXEventModel.LastOpenedCupKey));
    }

    [Fact]
    public void A_card_previews_its_first_win_drop_until_passed_then_the_replay_drop_without_hard_money()
    {
        var card = Screen.Events.First(model => model.State.Id == "test1");
        // A function and not a stored list, so that each call reads the slots as they are after
        // the card was initialised again.
        string[] Tags() => [.. card.ViewModel.DropCardsSlots.Items.Select(slot => slot.Model.CardTagDef.Id)];

        // The first win's drop holds a tag of hard money between the two shown.
        Assert.Equal(["coins_a", "cards_a"], Tags());

        Win("test1");
        // Win changes the career but not the card: the screen's states are refreshed first, and
        // the card is then initialised from the new state found by its id.
        Screen.UpdateLevelStates();
        card.Initialize(Screen.LevelStates.First(state => state.Id == "test1"), [], card.Tier);

        Assert.Equal(["coins_a_replay", "cards_a"], Tags());
    }

    [Fact]
    public void The_panel_shows_the_chosen_event_drops_under_the_heading_of_a_first_win_or_of_a_replay()
    {
        var card = Screen.Events.First(model => model.State.Id == "test1");
        // Single makes the name a condition: the panel must hold exactly one object so called, at
        // whatever depth.
        Engine.SceneObject Part(string name) => Below(Screen.SidePanel!.Owner).Single(each => each.Name == name);
        List<Engine.SceneObject> Slots() => [.. Part("Slots").Children.ToArray().Where(slot => slot.IsActive)];
        // Checks that the active slots are bound to the card's own drop items, in the same order,
        // and then what their labels say. A slot without a label yields null and fails the
        // comparison.
        void ShowsTheCardsDrops(string coins)
        {
            Assert.Equal(
                card.ViewModel.DropCardsSlots.Items,
                Slots().Select(slot => slot.Get<UiData.UIItemDataContext>()!.Context)
            );
            // The first tier's coins read as the range a win brings; its cards as the two copies they surely give.
            Assert.Equal(
                [coins, "2 copies"],
                Slots().Select(slot => slot.GetAllBelow<Engine.Label>().SingleOrDefault()?.Text)
            );
        }

        card.OnSelect();
        World.Run(1.2f);
        ShowsTheCardsDrops("30\u201350");
        Assert.Equal((true, false), (Part("FirstWin").IsActive, Part("Again").IsActive));

        Win("test1");
        Screen.UpdateLevelStates();
        card.Initialize(Screen.LevelStates.First(state => state.Id == "test1"), [], card.Tier);
        // The card is not selected again after the win, so the open panel has to follow the change
        // of its view model within two steps.
        World.Step(2);
        ShowsTheCardsDrops("10\u201320");
        Assert.Equal((false, true), (Part("FirstWin").IsActive, Part("Again").IsActive));

        // A drop of nothing but gems leaves no empty heading behind.
        card.ViewModel.DropCardsSlots.Clear();
        World.Step(2);
        Assert.False(Part("Preview").IsActive);
    }

    /// <summary>
    /// Walks the tree depth first and yields each child before its own descendants. The root itself
    /// is left out, and an object without children ends the recursion.
    /// </summary>
    private static IEnumerable<Engine.SceneObject> Below(Engine.SceneObject root) =>
        root.Children.ToArray().SelectMany(child => Below(child).Prepend(child));

    [Fact]
    public void Back_does_nothing_while_a_bout_is_loading()
    {
        // Coming in from another screen gives Back somewhere to go, so that staying put is due to
        // IsLoading.
        Reopen();
        Screen.IsLoading = true;

        Screen.GoBack();

        Assert.True(Screen.Owner.IsActive);
    }
}
