/*
 * Drives a BattleActionCooldown by hand and checks its completion callback and the ratio shown on
 * the action's view model. A cooldown moves only when Tick is called after the world's clock has
 * stepped, so the tests do both in that order, mostly through TickFor.
 */
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel.Tests;

public sealed class BattleActionCooldownTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void A_cooldown_runs_out_once_and_shows_its_progress()
    {
        var action = Action(BattleActionSlot.SlotAttack);
        var cooldown = new BattleActionCooldown(action, 0.5f);
        var completions = 0;
        cooldown.SetCompleteAction(() => completions++);
        Assert.Equal(1, cooldown.CooldownNormalize);

        _world.Step();
        TickFor(cooldown, 0.25f);
        // Half of the 0.5 seconds has gone, so the ratio has fallen from 1 to about 0.5.
        Assert.Equal(0.5f, action.ViewModel.CooldownRatio, 0.05f);
        Assert.Equal(0, completions);

        // This brings the total to 0.75 seconds, well past the end, so a callback repeated on
        // later ticks would be counted.
        TickFor(cooldown, 0.5f);
        Assert.Equal(1, completions);
        Assert.True(cooldown.CooldownNormalize <= 0);
    }

    [Fact]
    public void A_cooldown_of_no_length_is_over_at_its_first_tick()
    {
        var action = Action(BattleActionSlot.SlotAttack);
        var cooldown = new BattleActionCooldown(action, 0);
        var done = false;
        cooldown.SetCompleteAction(() => done = true);

        _world.Step();
        cooldown.Tick();

        Assert.True(done);
        Assert.Equal(0, action.ViewModel.CooldownRatio);
    }

    [Fact]
    public void A_reset_clears_the_display_without_completing()
    {
        var action = Action(BattleActionSlot.SlotParry);
        var cooldown = new BattleActionCooldown(action, 2);
        var done = false;
        cooldown.SetCompleteAction(() => done = true);
        _world.Step();
        cooldown.Tick();

        // The cooldown has run for one step of its 2 seconds, so the zero shown below comes from
        // the reset and not from running out.
        cooldown.ResetCooldown();

        Assert.False(done);
        Assert.Equal(0, action.ViewModel.CooldownRatio);
    }

    [Theory]
    [InlineData(BattleActionSlot.SlotAttack, true)]
    [InlineData(BattleActionSlot.SlotParry, true)]
    [InlineData(BattleActionSlot.SlotAttackCritical, false)]
    public void Only_a_critical_cooldown_outlasts_the_round(BattleActionSlot slot, bool resets) =>
        Assert.Equal(resets, new BattleActionCooldown(Action(slot), 1).ShouldResetAfterRound);

    private static BattleAction Action(BattleActionSlot slot) =>
        new(new BattleActionDef { Type = BattleActionType.Jab, Slot = slot });

    private void TickFor(BattleActionCooldown cooldown, float seconds)
    {
        // Rounding comes before the cast, which would otherwise drop a step when the float product
        // falls just below a whole number.
        for (var step = 0; step < (int)MathF.Round(seconds * Clock.StepsPerSecond); step++)
        {
            _world.Step();
            cooldown.Tick();
        }
    }
}
