/*
 * Checks what the HUD shows and sounds during a bout: clock, score, focus bars, side-step gauges,
 * objective, messages, warnings and duel pips. A test starts a level, pushes the bout's own
 * objects (round timer, focus meters, touches, pause) and steps the world so the HUD can follow.
 * It then reads the view model for the values and the scene nodes for what is drawn. Some tests
 * play two bouts in one world, to catch state that the first would leave behind in the HUD.
 */
using System.Reflection;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class HudTests : BoutTest
{
    private static HUDScreen Hud => Service<Gui>().Get<HUDScreen>() ?? throw new InvalidOperationException("No HUD.");

    private static HUDContext View => Hud.ViewModel!;

    /// <summary>
    /// The ticking sound's volume group. Tests read its mute flag: muted means the clock is silent.
    /// </summary>
    private Fader TimerLoop => World.World.Get<Audio>().Group("TimerLoop");

    /// <summary>
    /// Searches hidden nodes too, so a test can find a node and then assert that it is not showing.
    /// Single throws if the name is missing or occurs twice.
    /// </summary>
    private static SceneObject FindNode(string name) =>
        Hud.Owner.Subtree(includeInactive: true).Single(node => node.Name == name);

    /// <summary>
    /// Goes through the "Focus" node because "Left" and "Right" are looked up as its children, not
    /// across the whole HUD.
    /// </summary>
    private static SceneObject FocusBar(string side) =>
        Hud.Owner.Subtree(includeInactive: true).Single(node => node.Name == "Focus").FindChild(side)!;

    /// <summary>
    /// Part seconds are cut off, not rounded: 119.5 gives 119 whole seconds, 1 minute and 59, and
    /// 9.99 gives 0:09 with its leading zero.
    /// </summary>
    [Theory]
    [InlineData(75.4f, "1:15")]
    [InlineData(9.99f, "0:09")]
    [InlineData(600f, "10:00")]
    [InlineData(120f, "2:00")]
    [InlineData(119.5f, "1:59")]
    public void The_clock_reads_minutes_and_two_digits_of_seconds(float remaining, string shown)
    {
        StartLevel("test1");

        SetClock(remaining);

        Assert.Equal((shown, false), (View.RoundTime, View.EndlessRound));
        Assert.Equal(shown, Hud.Owner.GetAllBelow<Label>().Single(label => label.Owner.Name == "Timer").Text);
    }

    /// <summary>
    /// Each row is the run of clock values shown before the full clock. The first nearly runs out;
    /// the second goes on to float.MaxValue, the endless case, so its flag and text must both be
    /// undone by the 180 seconds that follow.
    /// </summary>
    [Theory]
    [InlineData(0.4f)]
    [InlineData(0.4f, float.MaxValue)]
    public void A_full_clock_after_a_round_s_end_or_an_endless_round_reads_its_minutes(params float[] before)
    {
        StartLevel("test1");

        foreach (var remaining in before)
            SetClock(remaining);
        SetClock(180f);

        Assert.Equal(("3:00", false), (View.RoundTime, View.EndlessRound));
    }

    [Fact]
    public void The_clock_blinks_and_ticks_under_six_seconds_and_falls_silent_under_one()
    {
        StartLevel("test1");
        var blink = Hud.Owner.GetAllBelow<ClipPlayer>().Single(player => player.Owner.Name == "Timer");

        // The three values sit just either side of the limits: 6.2 is still quiet, 5.99 blinks and
        // ticks, 0.99 is silent again. The pairs are copied as values, since the next SetClock
        // changes both flags.
        SetClock(6.2f);
        var before = (blink.IsPlaying, TimerLoop.IsMuted);
        SetClock(5.99f);
        var ticking = (blink.IsPlaying, TimerLoop.IsMuted);
        SetClock(0.99f);

        Assert.Equal((false, true), before);
        Assert.Equal((true, false), ticking);
        Assert.True(TimerLoop.IsMuted);
    }

    [Fact]
    public void A_drill_s_clock_never_blinks_and_the_next_bout_s_does_again()
    {
        StartLevel("test5c");
        var blink = Hud
            .Owner.GetAllBelow<ClipPlayer>(includeInactive: true)
            .Single(player => player.Owner.Name == "Timer");
        // 4.5 seconds lies inside the range where an ordinary bout's clock blinks, so the drill
        // alone accounts for the stillness. The same value is set again in the second bout, and
        // the same clip player is read there.
        SetClock(4.5f);
        var inDrill = (blink.IsPlaying, TimerLoop.IsMuted);
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);

        StartLevel("test1");
        SetClock(4.5f);

        Assert.Equal((false, true), inDrill);
        Assert.Equal((true, false), (blink.IsPlaying, TimerLoop.IsMuted));
    }

    [Fact]
    public void Resuming_a_pause_while_the_clock_ticks_starts_the_ticking_again()
    {
        StartLevel("test1");
        SetClock(4.5f);
        // Muted by hand, so that an unmuted group at the end can only come from the pause being
        // toggled.
        TimerLoop.IsMuted = true;

        // The first toggle pauses and the second resumes, with no world step between them.
        Service<GamePause>().TogglePause();
        Service<GamePause>().TogglePause();

        Assert.False(TimerLoop.IsMuted);
    }

    [Fact]
    public void Leaving_the_bout_from_the_pause_while_the_clock_ticks_leaves_it_silent()
    {
        StartLevel("test1");
        SetClock(4.5f);
        GamePauseScreen.TogglePause(Service<Gui>(), Service<GamePause>(), Mediator.BattleMode, exitEnabled: true);

        Service<Gui>().Get<GamePauseScreen>()!.Exit();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        // Runs on for a second after the menu is reached, so that a late unmuting would be caught
        // as well.
        World.Run(1);

        Assert.True(TimerLoop.IsMuted);
    }

    [Fact]
    public void Fencing_again_shows_the_new_bout_s_full_clock_and_no_score_from_the_moment_the_hud_comes_back()
    {
        StartLevel("test1");
        World.Run(2.5f);
        while (FlowState != GameBBMediatorFSM.FsmState.BattleResult)
            OpponentTouches();
        // Found once, before the restart, and read on each step below; hidden nodes are included
        // so the lookup does not depend on the HUD being up at this moment.
        var timer = Hud.Owner.GetAllBelow<Label>(includeInactive: true).Single(label => label.Owner.Name == "Timer");

        Assert.True(Mediator.RestartLevel());
        List<string> shown = [];
        // Records every step on which the HUD is up until the fight starts, so even one step with
        // the old clock or score fails the test. The step limit ends the loop if the fight never
        // comes.
        for (var step = 0; step < 1200 && FlowState != GameBBMediatorFSM.FsmState.Fight; step++)
        {
            World.Step();
            if (Hud.Owner.IsActive)
                shown.Add($"{timer.Text} {View.PlayerPoints}:{View.OpponentPoints}");
        }

        // The level's round is a minute and a half long.
        Assert.Equal(90, Round.RoundTime);
        // Needed because Assert.All passes on an empty list, which is what a HUD that never came
        // back would give.
        Assert.NotEmpty(shown);
        Assert.All(shown, each => Assert.Equal("1:30 0:0", each));
    }

    [Fact]
    public void A_round_without_a_clock_reads_0_00_and_never_blinks()
    {
        // Sets the bout up by hand instead of through StartLevel, to choose the debug event type,
        // whose round has no clock. Level, game mode and battle mode must all be set before
        // StartBattle.
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeDebug);
        Mediator.StartBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Fight);
        World.Run(1);

        Assert.Equal(("0:00", true), (View.RoundTime, View.EndlessRound));
        Assert.True(TimerLoop.IsMuted);
    }

    [Fact]
    public void Every_bout_binds_the_hud_twice_and_it_hears_each_event_once()
    {
        // A whole bout is played and left first, so a subscription that was not dropped would make
        // the counts below 2 instead of 1.
        StartLevel("test1");
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        StartLevel("test2");

        Assert.Equal(1, ListenersOn(Service<GamePause>(), nameof(GamePause.OnPauseToggle)));
        Assert.Equal(1, ListenersOn(Mediator, nameof(GameBBMediator.EndOfRound)));
        Assert.Equal(1, ListenersOn(Mediator.Player, nameof(Sportsman.OnHitsChanged)));

        PlayerTouches();
        // One touch gives one point and moves the bout from round 1 to round 2.
        Assert.Equal((1, 0, 2), (View.PlayerPoints, View.OpponentPoints, View.RoundNum));
    }

    [Theory]
    [InlineData("test1", false, false)]
    [InlineData("test1", true, true)]
    [InlineData("test3b", true, false)]
    public void The_focus_bars_show_once_focus_has_been_taught_and_never_in_sabre(
        string level,
        bool focusTaught,
        bool shown
    )
    {
        // Must run before the level starts, as the test is about what a bout shows when focus was
        // already taught at its start.
        if (focusTaught)
            Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });

        StartLevel(level);

        Assert.Equal(shown, View.IsConcentrationComplete);
    }

    // A lesson turns on the player's own focus, and the opponent's only where the lesson asks for it.
    [Theory]
    [InlineData("test1", true, true)]
    [InlineData("test5c", false, false)]
    [InlineData("tutorial_jab", true, false)]
    public void Each_focus_bar_shows_only_where_the_bout_offers_that_fencer_focus(
        string level,
        bool playerBar,
        bool opponentBar
    )
    {
        Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });

        StartLevel(level);
        World.Step(2);

        // True in all three rows, so the differences between the bars come from the bout and not
        // from focus being untaught.
        Assert.True(View.IsConcentrationComplete);
        Assert.Equal((playerBar, opponentBar), (FocusBar("Left").IsActiveInScene, FocusBar("Right").IsActiveInScene));
    }

    [Fact]
    public void A_heavy_hand_pause_shows_on_the_bar_a_tenth_of_a_second_after_it_starts_and_goes_when_it_ends()
    {
        Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });
        StartLevel("test1");
        var paused = FocusBar("Left").FindChild("Paused")!;
        var before = paused.IsActiveInScene;

        Mediator.Player.SportsmanFocus!.StopingFocusReplenishment();
        // Samples on both sides of the tenth of a second: at 0.05 s the mark is still hidden, at
        // 0.15 s it shows. The last run adds the whole pause duration on top of that 0.15 s, so
        // the pause is over by then.
        World.Run(0.05f);
        var atOnce = paused.IsActiveInScene;
        World.Run(0.1f);
        var aTenthLater = paused.IsActiveInScene;
        var otherBar = FocusBar("Right").FindChild("Paused")!.IsActiveInScene;
        World.Run(Logic.ConstantSettings.HeavyHandDuration);

        Assert.Equal((false, false, true, false), (before, atOnce, aTenthLater, otherBar));
        Assert.False(paused.IsActiveInScene);
    }

    [Theory]
    [InlineData(1f, true, false)]
    [InlineData(0f, false, true)]
    public void A_full_bar_glows_and_a_low_one_pulses(float focus, bool glows, bool pulses)
    {
        Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });
        StartLevel("test1");
        var effects = Hud.Owner.GetAllBelow<FocusEffectHandler>().Single();

        // The meter runs from 0 to 1, and the rows take its two ends. The glow is read as an
        // active node, the pulse as a flag on the animator.
        Mediator.Player.SportsmanFocus!.SetFocusValue(focus);
        World.Step(2);

        var glow = Hud.Owner.GetAllBelow<Shape>(includeInactive: true).Single(shape => shape.Owner.Name == "LeftFull");
        Assert.Equal(glows, glow.Owner.IsActive);
        Assert.Equal(pulses, effects.Animator!.GetBool("LeftLow"));
    }

    // The player's side-step is there whether or not the bout offers focus: in sabre, and before focus is taught.
    [Theory]
    [InlineData("test1", false)]
    [InlineData("test3b", true)]
    [InlineData("test1", true)]
    public void The_player_s_side_step_gauge_shows_with_or_without_focus(string level, bool focusTaught)
    {
        if (focusTaught)
            Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });

        StartLevel(level);
        World.Step(2);

        Assert.True(FindNode("LeftGauge").IsActiveInScene);
        // The right gauge is compared with the view model's own flag, because whether it shows
        // differs from bout to bout.
        Assert.Equal(View.ShowRightSportsmanCooldown, FindNode("RightGauge").IsActiveInScene);
    }

    // In the lesson the opponent has no bar, though its meter can still fill.
    [Fact]
    public void A_full_meter_without_a_bar_shows_no_glow()
    {
        Service<CommandProcessor>().ExecuteCommand(new CommandTutorInfoPassed { Flag = TutorialFlags.FocusTutor });
        StartLevel("tutorial_jab");

        // Both meters are filled so that the player's glow serves as the control: it proves a full
        // meter does glow in this lesson, and only the missing bar keeps the opponent's dark.
        Mediator.Player.SportsmanFocus!.SetFocusValue(1);
        Mediator.Opponent.SportsmanFocus!.SetFocusValue(1);
        World.Step(2);

        Assert.False(FocusBar("Right").IsActiveInScene);
        Assert.True(FindNode("LeftFull").IsActiveInScene);
        Assert.False(FindNode("RightFull").IsActiveInScene || FindNode("RightFullBonus").IsActiveInScene);
    }

    [Fact]
    public void The_level_s_objective_shows_and_its_panel_fades_after_six_seconds()
    {
        StartLevel("test1");
        var panel = Hud.Owner.GetAllBelow<Shape>().Single(shape => shape.Owner.Name == "Panel");

        // The start screen has taken its two and a half seconds of the six.
        World.Run(3);
        var shown = panel.Alpha;
        // With the start screen's 2.5 s, the first reading falls at about 5.5 s, before the fade,
        // and this run takes the second to about 7.5 s, after it.
        World.Run(2);

        Assert.False(string.IsNullOrEmpty(View.Objective));
        // The objective must be the translated text, not the key it is looked up by.
        Assert.NotEqual("event_regular_desc", View.Objective);
        Assert.True(shown > 0.9f);
        Assert.Equal(0, panel.Alpha, 0.01f);
    }

    [Fact]
    public void A_lesson_after_a_bout_whose_objective_faded_shows_its_own_objectives_whole()
    {
        StartLevel("test1");
        World.Run(8);
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        StartLevel("tutorial_jab");

        // The first bout ran past the six seconds and left the panel faded; a new objective has to
        // bring its alpha back.
        Hud.SetObjective("Hits: 0 of 3");
        World.Step();

        var panel = Hud.Owner.GetAllBelow<Shape>().Single(shape => shape.Owner.Name == "Panel");
        Assert.True(panel.Alpha > 0.9f, $"The objective panel's alpha is {panel.Alpha}.");
    }

    [Fact]
    public void Only_side_step_cooldowns_move_the_gauges()
    {
        StartLevel("test1");
        var attack = Mediator.Player.Require<PlayerAttack>();

        // Raises the attack's event directly, so no real jab or side-step is needed. Both
        // cooldowns last 2 seconds and differ only in action: the jab leaves the gauge at 0, the
        // side-step puts it at 1, read before any step can run it down.
        Raise(attack, nameof(PlayerAttack.OnStartCooldown), new BattleActionCooldown(new(BattleActionType.Jab), 2));
        var afterJab = View.LeftSportsmanCooldown;
        Raise(
            attack,
            nameof(PlayerAttack.OnStartCooldown),
            new BattleActionCooldown(new(BattleActionType.SideStep), 2)
        );

        Assert.Equal((0f, 1f), (afterJab, View.LeftSportsmanCooldown));
    }

    [Fact]
    public void A_battle_message_shows_its_text_as_given_for_half_a_second()
    {
        // As start-up preloads it.
        Service<Gui>().Show<HUDScreen>(GuiScreenType.Background, preload: true, addToStack: false);
        Service<Gui>().Hide<HUDScreen>(preload: true);
        StartLevel("test1");
        // The referee's call at the start is a message too, and its own half second must be over first.
        World.Run(0.6f);

        // The label's own name is not used: it is picked by its parent, and hidden nodes are
        // included because the message is down at this point.
        var message = Hud
            .Owner.GetAllBelow<Label>(includeInactive: true)
            .Single(label => label.Owner.Parent?.Name == "BattleMessage");

        Hud.ShowBattleMessage("BREAK");
        // Read at 0.4 s, inside the half second, and again at 0.6 s, past it.
        World.Run(0.4f);
        var shown = (View.BattleMessage, message.Text, message.Owner.IsActiveInScene);
        World.Run(0.2f);

        Assert.Equal(("BREAK", "BREAK", true), shown);
        Assert.False(message.Owner.IsActiveInScene);
    }

    [Fact]
    public void A_warning_is_shown_in_the_player_s_words_and_cleared()
    {
        StartLevel("test1");

        Hud.SetWarningText("battle_time_left");
        var warning = View.AddInfo;
        Hud.ClearWarningText();

        Assert.Equal(Service<KorvoLib.Localization.LocalizationData>().Get("battle_time_left"), warning);
        // Guards the line above, which would also pass if the lookup merely returned the key.
        Assert.NotEqual("battle_time_left", warning);
        Assert.Equal("", View.AddInfo);
    }

    [Fact]
    public void A_duel_shows_the_rounds_each_fencer_has_won_and_the_next_bout_hides_them()
    {
        StartLevel("facebook_pvp_weak", GameMode.Duel);
        var before = (RoundPips("Left"), RoundPips("Right"));
        Contact(PlayerAttack, HitResult.HIT);
        // Leaves one second on the clock so the round ends by time, with the player one touch
        // ahead. The second round is cut short the same way but without a touch, so it ends level.
        Round.RoundTimer!.RemainTime = 1;
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();
        var afterFirst = (RoundPips("Left"), RoundPips("Right"));
        Round.RoundTimer!.RemainTime = 1;
        WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
        WaitForNext();
        var afterSecond = (RoundPips("Left"), RoundPips("Right"));
        Mediator.CleanUpAndExitFromBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        StartLevel("test1");

        // Two rounds win this duel: each side shows two pips, filled as rounds are won; a tied round is the opponent's.
        Assert.Equal(((2, 0), (2, 0)), before);
        Assert.Equal(((2, 1), (2, 0)), afterFirst);
        Assert.Equal(((2, 1), (2, 1)), afterSecond);
        Assert.Null(RoundPips("Left"));
        Assert.Null(RoundPips("Right"));
    }

    /// <summary>The pips under a fencer's score, and how many are filled; none while the tab is hidden.</summary>
    private static (int Shown, int Won)? RoundPips(string side)
    {
        var tab = Hud
            .Owner.GetAllBelow<RowLayout>(includeInactive: true)
            .Single(row => row.Owner.Name == side + "Rounds");
        // Null means the tab is hidden, which differs from (2, 0), a visible tab with no round won
        // yet.
        if (!tab.Owner.IsActiveInScene)
            return null;

        // Inactive pips are left out, so the count is the number of rounds needed. A pip counts as
        // won when its first child, the filling, is active.
        var pips = tab.Owner.Children.ToArray().Where(pip => pip.Name.StartsWith("Pip") && pip.IsActive).ToList();
        return (pips.Count, pips.Count(pip => pip.Children[0].IsActive));
    }

    /// <summary>
    /// Puts the round's clock at an exact value and steps once so the HUD reads it. The timer is
    /// stopped first: if it ran on, 180 would drop below 180 in that step and read 2:59 instead of
    /// 3:00.
    /// </summary>
    private void SetClock(float remaining)
    {
        Round.RoundTimer!.StopTimer();
        Round.RoundTimer.RemainTime = remaining;
        World.Step();
    }

    /// <summary>
    /// Counts the HUD screen's handlers on an event by reading the private field that C# keeps
    /// behind a field-like event, which has the event's name.
    /// </summary>
    private static int ListenersOn(object owner, string eventName)
    {
        // Climbs the base types because reflection does not return a base class's private fields
        // when asked on the derived type.
        for (var type = owner.GetType(); type != null; type = type.BaseType)
        {
            // The field is null while nobody listens, which counts as 0. Handlers of other objects
            // are ignored.
            if (type.GetField(eventName, BindingFlags.Instance | BindingFlags.NonPublic) is { } field)
                return (field.GetValue(owner) as Delegate)?.GetInvocationList().Count(each => each.Target is HUDScreen)
                    ?? 0;
        }

        return 0;
    }
}
