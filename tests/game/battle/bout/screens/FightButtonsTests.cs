/*
 * Plays bouts and checks the fight buttons on the screen: what keys and the pointer do to them,
 * what the player's fencer hears, and how they hide, pause and change with the kind of bout. A
 * test starts a level first, since the helper properties look up the screens of the running bout.
 * Where events matter, it notes the length of the fencer's history and compares only what comes
 * later. Posted keys and pointer moves are handled at the next step.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class FightButtonsTests : BoutTest
{
    private static BattleInputContainerScreen Container =>
        Service<Gui>().Get<BattleInputContainerScreen>() ?? throw new InvalidOperationException("No fight buttons.");

    /// <summary>
    /// Depends on the kind of bout, standard or sabre, and must not be asked for before a level has
    /// started.
    /// </summary>
    private static BattleInputBaseScreen Screen => Container.InputScreen!;

    private static List<InputEvent> Heard => Mediator.Player.Require<CompositeInput>().History.Events;

    /// <summary>
    /// Single throws when the name is missing or occurs twice on the current screen, so a lookup
    /// cannot quietly land on the wrong button.
    /// </summary>
    private static FightButton Button(string name) =>
        Screen.Owner.GetAllBelow<FightButton>().Single(button => button.Owner.Name == name);

    /// <summary>
    /// J and Space reach the same button. Walking has no action slot of its own, so its events are
    /// recorded with SlotHidden.
    /// </summary>
    [Theory]
    [InlineData(Key.J, "Attack", InputEventType.Action, BattleActionSlot.SlotAttack)]
    [InlineData(Key.Space, "Attack", InputEventType.Action, BattleActionSlot.SlotAttack)]
    [InlineData(Key.K, "Special", InputEventType.Action, BattleActionSlot.SlotFeint)]
    [InlineData(Key.L, "Parry", InputEventType.Action, BattleActionSlot.SlotParry)]
    [InlineData(Key.D, "Forward", InputEventType.ForwardDown, BattleActionSlot.SlotHidden)]
    [InlineData(Key.Left, "Backward", InputEventType.BackwardDown, BattleActionSlot.SlotHidden)]
    public void A_key_presses_its_button_on_the_screen_and_the_press_shows_at_once(
        Key key,
        string button,
        InputEventType heard,
        BattleActionSlot slot
    )
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(0.3f);
        // Starting the level may already have left events in the history, so only those after this
        // count belong to the key.
        var before = Heard.Count;

        World.World.Input.PostDown(key);
        World.Step();

        Assert.IsType<BattleInputStandardScreen>(Screen);
        Assert.True(Button(button).IsDown);
        Assert.Equal(ControlState.Pressed, Button(button).Require<Button>().State);
        Assert.Equal([(heard, slot)], Heard.Skip(before).Select(each => (each.EventType, each.Slot)));
    }

    // The window takes at most eight steps before it draws, and on a slow machine a quick tap goes down and up
    // within them: the button must still be down when that frame is drawn.
    [Theory]
    [InlineData(Key.J, "Attack")]
    [InlineData(Key.L, "Parry")]
    public void A_quick_tap_shows_its_button_pressed_through_the_longest_frame_of_the_window(Key key, string button)
    {
        const int LongestFrameSteps = 8;
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(0.3f);

        // Both ends of the tap are posted before any step, so they fall within the same frame.
        World.World.Input.PostDown(key);
        World.World.Input.PostUp(key);
        World.Step(LongestFrameSteps);

        Assert.True(Button(button).IsDown);
    }

    [Theory]
    [InlineData(Key.J, "Attack", "AttackActionDisabled")]
    [InlineData(Key.K, "Special", "SpecActionDisabled")]
    [InlineData(Key.L, "Parry", "DefenceActionDisabled")]
    [InlineData(Key.D, "Forward", "MoveRestricted")]
    [InlineData(Key.A, "Backward", "MoveRestricted")]
    public void A_switched_off_button_answers_neither_its_key_nor_the_pointer(Key key, string button, string flag)
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(0.3f);
        // The flag's name comes from the test data, hence the reflection. A name that no longer
        // matches a property yields null and throws here.
        typeof(BattleInputContext).GetProperty(flag)!.SetValue(Screen.ViewModel, true);
        World.Step();
        var before = Heard.Count;
        var pressed = Button(button);
        // Makes sure the button has taken up the flag before any input is sent; otherwise a late
        // change could decide the outcome.
        Assert.Equal(ControlState.Disabled, pressed.Require<Button>().State);

        World.World.Input.PostDown(key);
        World.Step();
        // The pointer is tried at the centre of the same button, so the empty history below covers
        // both ways of pressing it.
        World.World.Input.PostMove(pressed.Box.Bounds.Centre);
        World.World.Input.PostDown(Key.Pointer);
        World.Step(3);

        Assert.Empty(Heard.Skip(before));
        Assert.False(pressed.IsDown);
    }

    [Fact]
    public void A_walking_button_held_by_the_pointer_and_a_key_walks_once_and_stops_when_both_let_go()
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(0.3f);
        var before = Heard.Count;

        World.World.Input.PostMove(Button("Forward").Box.Bounds.Centre);
        World.World.Input.PostDown(Key.Pointer);
        World.World.Input.PostDown(Key.D);
        World.Step(2);
        // The key goes up while the pointer still holds the button, so no ForwardUp may be heard
        // yet.
        World.World.Input.PostUp(Key.D);
        World.Step(2);
        // ToList fixes what was heard up to here; a lazy query would run only at the assertion and
        // could take in the later ForwardUp.
        var whileThePointerHolds = Heard.Skip(before).Select(each => each.EventType).ToList();
        World.World.Input.PostUp(Key.Pointer);
        World.Step(2);

        Assert.Equal([InputEventType.ForwardDown], whileThePointerHolds);
        Assert.Equal(
            [InputEventType.ForwardDown, InputEventType.ForwardUp],
            Heard.Skip(before).Select(each => each.EventType)
        );
    }

    [Fact]
    public void Between_rounds_the_buttons_are_hidden_and_cannot_be_pressed()
    {
        StartLevel("test1");
        var group = Container.Require<CanvasGroup>();
        // Copies the values, because the same group is changed when the round ends.
        var inFight = (group.Alpha, group.Interactable);

        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        World.Step();
        // Counted after the touch, so events caused by the end of the round are not mistaken for
        // an answer to the key.
        var before = Heard.Count;
        World.World.Input.PostDown(Key.J);
        World.Step();

        Assert.Equal((1f, true), inFight);
        Assert.Equal((0f, false), (group.Alpha, group.Interactable));
        Assert.Empty(Heard.Skip(before));
    }

    [Theory]
    [InlineData(0, BattleActionSlot.SlotAttack)]
    [InlineData(1, BattleActionSlot.SlotFeint)]
    [InlineData(2, BattleActionSlot.SlotParry)]
    [InlineData(3, BattleActionSlot.SlotAttackCritical)]
    [InlineData(4, null)]
    [InlineData(-1, null)]
    public void Each_action_index_chooses_its_slot_and_nothing_while_paused(int index, BattleActionSlot? slot)
    {
        StartLevel("test1");
        List<BattleActionSlot> chosen = [];
        Screen.ActionSelected += chosen.Add;

        Screen.SelectAction(index);
        Service<GamePause>().TogglePause();
        // The same index is tried again during the pause, so a valid one must leave one entry in
        // the list and not two.
        Screen.SelectAction(index);

        // A null slot means that nothing may be chosen, as for -1 and 4, which lie just outside
        // the four valid indices.
        Assert.Equal(slot is { } expected ? [expected] : [], chosen);
    }

    [Fact]
    public void The_attack_button_shows_the_players_move_and_its_cooldown()
    {
        StartLevel("test1");
        var attack = Mediator.Player.GetSlotAction(BattleActionSlot.SlotAttack)!;

        attack.UpdateCooldown(0.25f);
        // The screen takes over the new cooldown during this step; 0.25 must then appear as a
        // quarter of the image filled.
        World.Step();

        var shown = Button("Attack").Owner;
        Assert.Same(attack.ViewModel, Screen.ViewModel.AttackAction);
        Assert.Equal(0.25f, shown.FindChild("Face/Cooldown")!.Require<Image>().FillAmount, 3);
        Assert.Equal(attack.Type.ToString(), shown.FindChild("Face/Icon")!.Require<Image>().Sprite?.Name);
    }

    [Fact]
    public void The_next_bout_shows_the_same_buttons_again_fitted_to_its_kind()
    {
        StartLevel("test1");
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        // Holds the container's active flag, so false is the value that means hidden.
        var hiddenAfterTheBout = Container.Owner.IsActive;

        StartLevel("test3b");

        Assert.False(hiddenAfterTheBout);
        // A second container would mean that the next bout had built new buttons instead of
        // showing the old ones again.
        Assert.Single(World.World.Scenes.FindAll<BattleInputContainerScreen>());
        Assert.Equal(
            (1f, true),
            (Container.Require<CanvasGroup>().Alpha, Container.Require<CanvasGroup>().Interactable)
        );
        Assert.IsType<BattleInputSabreScreen>(Screen);
        // The standard layout stays in the container and is only switched off while the sabre one
        // is in use.
        Assert.False(Container.Owner.FindChild("Standard")!.IsActive);
    }

    [Fact]
    public void The_pause_button_fades_out_on_a_pause_while_the_clock_stands_and_comes_back_after_it()
    {
        StartLevel("test1");
        var face = Container.Owner.FindChild("Pause/Face")!.Require<CanvasGroup>();

        Service<GamePause>().TogglePause();
        // The world runs on although the game is paused, so the fade has to finish within these
        // 0.3 seconds without the game's clock.
        World.Run(0.3f);
        var paused = (face.Alpha, face.Transform.LocalScale.X);
        Service<GamePause>().TogglePause();
        World.Run(0.3f);

        Assert.Equal((0f, 1.2f), paused);
        Assert.Equal((1f, 1f), (face.Alpha, face.Transform.LocalScale.X));
    }

    /// <summary>
    /// Critical alone decides: adding CriticalTutorial changes nothing, and CriticalTutorial by
    /// itself does not show the button.
    /// </summary>
    [Theory]
    [InlineData(BattleUiType.Standart, false)]
    [InlineData(BattleUiType.Critical, true)]
    [InlineData(BattleUiType.Critical | BattleUiType.CriticalTutorial, true)]
    [InlineData(BattleUiType.CriticalTutorial, false)]
    public void The_critical_button_is_there_only_for_a_player_whose_cards_give_a_critical_attack(
        BattleUiType flags,
        bool isShown
    )
    {
        StartLevel("test1");
        var critical = Container.Owner.FindChild("Standard/Moves/Critical")!;
        // Read before Initialize is called with the test's flags, so it shows what the level's own
        // setup gave the player.
        var withoutACriticalCard = critical.IsActive;

        Screen.Require<BattleInputUIController>().Initialize(flags);

        Assert.False(withoutACriticalCard);
        Assert.Equal(isShown, critical.IsActive);
    }

    [Fact]
    public void A_walk_held_as_the_round_ends_is_let_go_for_the_fencer()
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(0.3f);
        var before = Heard.Count;
        World.World.Input.PostDown(Key.D);
        World.Step();

        // D is never let go in this test, so the ForwardUp below can only come from the end of the
        // round.
        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        World.Run(0.5f);

        Assert.Equal(
            [InputEventType.ForwardDown, InputEventType.ForwardUp],
            Heard.Skip(before).Select(each => each.EventType)
        );
    }
}
