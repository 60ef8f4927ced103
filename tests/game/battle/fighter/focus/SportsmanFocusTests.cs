/*
 * Checks the focus meter of a fencer: how fast it fills, how it is clamped, what moves cost, how a
 * heavy hand pauses it and when it counts at all. The tests set focus as a share from 0 to 1 but
 * read CurrentFocusValue in points up to MaxFocus. Time passes only through World.Step and
 * World.Run, while the filling is driven by explicit calls to Focus.Tick, so the order of the two
 * matters.
 */
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel.Tests;

public sealed class SportsmanFocusTests : FencerTest
{
    private const float MaxFocus = 100;
    private const float BaseSpeed = 4;
    private const float EnergyCoefficient = 0.02f;

    public SportsmanFocusTests()
    {
        Player.PrepareForBattle();
        // Takes out whatever failures the preparation logged, so they are not left over for the
        // tests.
        World.TakeFailures();
    }

    private SportsmanFocus Focus => Player.SportsmanFocus!;

    /// <summary>
    /// The energy difference times 0.02 shifts the base speed, by at most 2 either way: 50 against
    /// 100 gives 4 - 1 = 3, while 1000 against 0 would add 20 and is held to 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0, BaseSpeed)]
    [InlineData(50, 0, BaseSpeed + 50 * EnergyCoefficient)]
    [InlineData(50, 100, BaseSpeed - 50 * EnergyCoefficient)]
    [InlineData(1000, 0, BaseSpeed + 2)]
    [InlineData(0, 1000, BaseSpeed - 2)]
    public void Energy_speeds_focus_up_and_the_opponents_slows_it_within_limits(
        float own,
        float opponent,
        float perSecond
    )
    {
        Player.CardSetEffectsContainer.Energy = own;
        Opponent.CardSetEffectsContainer.Energy = opponent;

        var balance = new BalanceService(Player, roundMultiplier: 1);

        Assert.Equal(perSecond, balance.FocusGainSpeed, 0.0001f);
    }

    [Fact]
    public void Focus_fills_by_game_time_and_stops_at_the_top()
    {
        Focus.SetFocusValue(0);
        World.Step();

        // Sixty steps make one second of game time, so the meter should gain exactly one second's
        // worth, 4 points or 0.04 of the bar.
        for (var step = 0; step < 60; step++)
        {
            World.Step();
            Focus.Tick();
        }

        Assert.Equal(BaseSpeed, Focus.CurrentFocusValue, 0.01f);
        Assert.Equal(BaseSpeed / MaxFocus, Player.ViewModel.Focus!.RelativeValue, 0.001f);
        // From 99 only one point is left; the exact comparison below shows that the meter stops at
        // 100 and does not overshoot.
        Focus.SetFocusValue(0.99f);
        World.Run(1);
        for (var step = 0; step < 30; step++)
            Focus.Tick();
        Assert.True(Focus.IsFullFocus);
        Assert.Equal(MaxFocus, Focus.CurrentFocusValue);
    }

    [Theory]
    [InlineData(-0.5f, 0)]
    [InlineData(0.2f, 20)]
    [InlineData(1.7f, 100)]
    public void A_set_value_is_a_share_of_the_maximum_within_the_meter(float share, float focus)
    {
        Focus.SetFocusValue(share);

        Assert.Equal(focus, Focus.CurrentFocusValue, 0.001f);
    }

    /// <summary>
    /// The limit is inclusive: 25 of 100 is still low, 25.5 is not.
    /// </summary>
    [Theory]
    [InlineData(25, true)]
    [InlineData(25.5f, false)]
    public void Focus_is_low_up_to_a_quarter(float focus, bool low)
    {
        Focus.SetFocusValue(focus / MaxFocus);

        Assert.Equal(low, Focus.IsLowFocus);
    }

    /// <summary>
    /// The cost is a share of the maximum, capped at 1. A jab of 8 with mastery 0.5 costs 8 * 0.5 /
    /// 100 = 0.04; a side step of 30 ignores mastery and stays 0.3; a lunge of 500 would be 5 and
    /// becomes 1.
    /// </summary>
    [Theory]
    [InlineData(BattleActionType.SideStep, 30, 0.5f, 0.3f)]
    [InlineData(BattleActionType.Jab, 8, 0.5f, 0.04f)]
    [InlineData(BattleActionType.Jab, 8, 0, 0.08f)]
    [InlineData(BattleActionType.Lunge, 500, 0, 1)]
    public void Mastery_cheapens_every_move_but_the_side_step(
        BattleActionType type,
        float cost,
        float mastery,
        float share
    )
    {
        var def = new BattleActionDef { Type = type, ConcentrationCost = cost };

        Assert.Equal(share, SportsmanFocus.ActionCost(def, mastery, MaxFocus), 0.0001f);
    }

    [Fact]
    public void A_heavy_hand_stops_focus_for_four_seconds_and_the_bar_shows_it_a_moment_later()
    {
        Focus.SetFocusValue(0.5f);

        Focus.StopingFocusReplenishment();
        // The pause works on the meter at once, so this tick adds nothing, though the view model
        // has not yet been told.
        Focus.Tick();
        Assert.Equal(50, Focus.CurrentFocusValue);
        Assert.False(Player.ViewModel.Focus!.StopFocuseReplenishment);
        World.Run(0.15f);
        Assert.True(Player.ViewModel.Focus.StopFocuseReplenishment);

        // Brings the time since the stop to 3.95 seconds, just short of the end; the next 0.2
        // passes four seconds.
        World.Run(3.8f);
        Assert.True(Focus.StopFocusReplenishment);
        World.Run(0.2f);
        Assert.False(Focus.StopFocusReplenishment);
        Focus.Tick();
        Assert.True(Focus.CurrentFocusValue > 50);
    }

    [Fact]
    public void Focus_counts_once_the_lesson_is_passed_or_a_lesson_switches_it_on()
    {
        Assert.False(Focus.IsAvailable);

        Player.IsFocusOn = true;
        Assert.True(Focus.IsAvailable);

        // Switched off again so that the saved tutorial step alone has to make focus available.
        Player.IsFocusOn = false;
        Logic.State.TutorialSteps |= (int)TutorialFlags.FocusTutor;
        Assert.True(Focus.IsAvailable);
    }
}
