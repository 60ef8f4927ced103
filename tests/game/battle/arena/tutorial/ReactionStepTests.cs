/*
 * Checks the lessons in which the player answers the coach's attack: how the game timescale, the
 * buttons, the pause key and the opponent's animator change during an exchange. The attack
 * executors are driven by hand with Begin, Judge, End or Raise, and the seconds given to World.Run
 * choose the phase. The timescale falls from 1 to 0 in about 0.6 seconds, so 0.3 lands halfway and
 * 0.7 in the standstill.
 */
using S;
using static Tavrel.GameBBMediatorFSM;

namespace Tavrel.Tests;

public sealed class ReactionStepTests : LessonTest
{
    /// <summary>
    /// Read afresh at each use, so a tuple that holds it keeps the value of that moment.
    /// </summary>
    private static float GameFactor => TimeSwitcher.GetTimescale(TimeType.Game);

    [Fact]
    public void The_fight_slows_to_a_stop_over_the_freeze_delay_and_only_then_offers_the_parry()
    {
        StartLesson("tutorial_parry");
        Begin(OpponentAttack, BattleActionType.Jab);

        World.Run(0.3f);
        var halfway = (GameFactor, Buttons.ViewModel.DefenceActionDisabled);
        World.Run(0.3f);

        Assert.InRange(halfway.GameFactor, 0.45f, 0.55f);
        Assert.True(halfway.DefenceActionDisabled);
        Assert.Equal(0, GameFactor);
        Assert.False(Buttons.ViewModel.DefenceActionDisabled);
        Assert.True(Blinks(2));
    }

    [Fact]
    public void Once_the_player_parries_the_fight_runs_again_and_the_opponent_stands_for_half_a_second()
    {
        StartLesson("tutorial_parry");
        var animator = Mediator.Opponent.BodyConstructor!.Animator!;
        Begin(OpponentAttack, BattleActionType.Jab);
        // Past the standstill, so the parry answers a fight that is already frozen.
        World.Run(0.7f);

        Begin(PlayerAttack, BattleActionType.Parry);
        // The clock is back at 1 while the animator stands at 0, so the opponent is held by its
        // own speed and not by the timescale.
        var held = (GameFactor, animator.Speed, Buttons.ViewModel.DefenceActionDisabled);
        // The two runs bracket the half second: 0.45 is just short of it, and 0.1 more makes 0.55.
        World.Run(0.45f);
        var stillHeld = animator.Speed;
        World.Run(0.1f);

        Assert.Equal((1f, 0f, true), held);
        Assert.Equal((0f, 1f), (stillHeld, animator.Speed));
    }

    [Theory]
    [InlineData(0.1f, true)]
    [InlineData(0.7f, false)]
    public void The_pause_key_pauses_until_the_fight_is_frozen_for_the_parry(float seconds, bool pauses)
    {
        StartLesson("tutorial_parry");
        Begin(OpponentAttack, BattleActionType.Jab);
        World.Run(seconds);

        // At 0.1 seconds the fight is still slowing and Escape pauses it; at 0.7 it is frozen and
        // the key must do nothing.
        World.Press(Key.Escape);

        Assert.Equal(pauses, Service<GamePause>().IsPaused);
    }

    [Fact]
    public void An_attack_that_ends_before_the_standstill_gives_the_clock_back_and_the_next_slows_from_the_start()
    {
        StartLesson("tutorial_parry");
        Begin(OpponentAttack, BattleActionType.Jab);
        // A third of the slowdown, which leaves the factor near 0.67, so there is something to
        // give back.
        World.Run(0.2f);

        End(OpponentAttack);
        World.Step();
        var between = GameFactor;
        Begin(OpponentAttack, BattleActionType.Jab);
        // A slowdown that went on from the first attack's 0.2 seconds would now be at 0.5 of 0.6,
        // a factor near 0.17 and outside the range. Only a fresh start gives about 0.5.
        World.Run(0.3f);

        Assert.Equal(1, between);
        Assert.InRange(GameFactor, 0.45f, 0.55f);
    }

    [Fact]
    public void Two_parries_end_the_parry_lesson()
    {
        StartLesson("tutorial_parry");

        // Raise calls the event's subscribers directly, so no blade has to meet another; the two
        // raises are the two repeats.
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        Raise(PlayerAttack, nameof(PlayerAttack.OnHitBlocked));
        WaitFor(FsmState.Menu);

        Assert.Equal(0, Mediator.Opponent.Points);
    }

    [Theory]
    [InlineData("slowing down", 0.3f, false)]
    [InlineData("frozen for the dodge", 0.7f, false)]
    [InlineData("holding the opponent", 0.7f, true)]
    public void Leaving_the_lesson_in_the_middle_of_an_exchange_gives_back_the_game_clock_and_the_opponent(
        string moment,
        float seconds,
        bool playerActs
    )
    {
        StartLesson("tutorial_volt");
        Begin(OpponentAttack, BattleActionType.Jab);
        World.Run(seconds);
        if (playerActs)
            Begin(PlayerAttack, BattleActionType.Volt);
        var before = (GameFactor, Mediator.Opponent.BodyConstructor!.Animator!.Speed);

        Mediator.CleanUpAndExitFromBattle();
        WaitFor(FsmState.Menu);

        // Guards the setup: had neither the clock nor the animator been changed, the next
        // assertion would prove nothing. While the opponent is held, the clock is 1 and only the
        // animator differs.
        Assert.True(before != (1f, 1f), $"the exchange was {moment}");
        Assert.Equal((1f, 1f), (GameFactor, Mediator.Opponent.BodyConstructor!.Animator!.Speed));
    }

    [Fact]
    public void While_the_coach_attacks_in_a_counter_lesson_the_player_cannot_be_touched()
    {
        StartLesson("tutorial_beat");

        Begin(OpponentAttack, BattleActionType.Jab);
        // Read between Begin and End, because the end of the attack lifts the protection.
        var during = PlayerAttack.IsInvulnerable;
        End(OpponentAttack);

        Assert.True(during);
        Assert.False(PlayerAttack.IsInvulnerable);
    }

    [Theory]
    [InlineData(HitResult.MISS, 1)]
    [InlineData(HitResult.FAKE_MISS, 1)]
    [InlineData(HitResult.BLOCKED, 1)]
    [InlineData(HitResult.HIT, 0)]
    public void A_volt_counts_each_attack_of_the_opponent_that_does_not_touch(HitResult result, int counted)
    {
        StartLesson("tutorial_volt");
        Begin(OpponentAttack, BattleActionType.Jab);
        // The verdict has to be in before the attack ends, as the count is checked after the end.
        Judge(OpponentAttack, result);

        End(OpponentAttack);

        Assert.Equal(counted, Lesson.CurrentStep!.CurrentRepeats);
    }
}
