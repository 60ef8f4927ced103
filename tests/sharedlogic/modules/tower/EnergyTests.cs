/*
 * Checks the energy tank, whose amount is worked out from a stored count and a timestamp instead
 * of a running timer. Store writes these two values, a command or module call then acts at the
 * fixed time of the core, and the tests read back tokens and waiting times. Refills, purchases and
 * adverts share this state, but the advert has a cooldown of its own.
 */
using S;

namespace Tavrel.Tests;

// The tank holds five tokens, and one comes back every ten minutes.
public sealed class EnergyTests
{
    private readonly TestCore _game = new();

    private EnergyModule Energy => _game.Modules.EnergyModule;

    [Fact]
    public void A_new_profile_has_a_full_tank_even_with_the_shortest_refill()
    {
        var game = new TestCore(defs => defs.Set("one_tocken_refill_seconds", "1"));

        Assert.Equal(5, game.Modules.EnergyModule.GetEnergyTockensAmount(game.Now));
    }

    [Theory]
    [InlineData(2, 25, 1, 3, 5)]
    [InlineData(2, 25, -2, 2, 5)]
    [InlineData(2, 35, 1, 4, 10)]
    [InlineData(0, 10, 1, 0, 10)]
    public void A_spend_keeps_the_running_refill_unless_the_tank_was_full(
        int stored,
        int minutesAgo,
        int spent,
        int left,
        int minutesToNext
    )
    {
        // Two tokens and 25 minutes give 4 with 5 minutes left to run, and spending 1 keeps those
        // 5 minutes. After 35 minutes the tank is full, so the spend starts a fresh 10. An amount
        // of -2 takes two tokens.
        Store(stored, minutesAgo);

        _game.Send(new CommandEnergySpend { Amount = spent });

        Assert.Equal(left, Energy.Amount(_game.Now));
        Assert.Equal(TimeSpan.FromMinutes(minutesToNext), Energy.SpanToNextRefill(_game.Now));
        // The running refill brings one token, and the remaining 4 - left tokens take ten minutes
        // each.
        Assert.Equal(TimeSpan.FromMinutes(minutesToNext + 10 * (4 - left)), Energy.TimeToFullTank(_game.Now));
    }

    [Fact]
    public void The_tokens_shown_can_be_spent_when_the_clock_has_gone_back()
    {
        // A negative age puts the timestamp 25 minutes in the future.
        Store(2, minutesAgo: -25);

        _game.Send(new CommandEnergySpend { Amount = Energy.Amount(_game.Now) });

        Assert.Equal((0, "10:00"), (Energy.Amount(_game.Now), Energy.TimeToRefillText(_game.Now)));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(int.MinValue)]
    public void A_spend_beyond_the_tokens_fails_and_changes_nothing(int amount)
    {
        // int.MinValue has no positive counterpart in an int, so it must be refused with the same
        // message as 3.
        Store(2, minutesAgo: 9);
        var before = _game.Core.SerializedState;

        Assert.Equal("Not enough energy", Record.Exception(() => Energy.Spend(_game.Now, amount))?.Message);
        Assert.Equal(before, _game.Core.SerializedState);
    }

    [Theory]
    [InlineData(9, 0, 1, 9, "")]
    [InlineData(12, 0, 5, 2, "refill")]
    [InlineData(9, 1, 5, 0, "bought refill")]
    public void A_refill_costs_ten_hard_money(int earned, int bought, int tokens, int change, string announced)
    {
        // Earned and bought money count together: 9 + 1 covers the price of 10, while 9 alone
        // changes nothing. Only the purchase that uses bought money raises the extra event, and it
        // comes first.
        Store(1, minutesAgo: 0);
        (_game.State.Real, _game.State.RealInapp) = (earned, bought);
        var events = "";
        Energy.OnBuyEnergyWithInapp += () => events += "bought ";
        Energy.OnBuyEnergy += () => events += "refill";

        _game.Send(new CommandEnergyBuyFull());

        Assert.Equal((tokens, change, announced), (Energy.Amount(_game.Now), _game.Modules.MoneyModule.Real, events));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(5, 5)]
    public void An_advert_adds_a_token_that_fits_and_starts_its_cooldown(int before, int after)
    {
        Store(before, minutesAgo: 0);

        _game.Send(new CommandMkTowerWatchAd());

        Assert.Equal(after, _game.State.MkEnergy?.Amount);
        // The cooldown lasts 600 seconds and starts even when the tank was full and gained
        // nothing.
        Assert.Equal("00:30", Energy.TimeToRefillAddText(_game.Now.AddSeconds(570)));
        Assert.False(Energy.IsAdRestore(_game.Now.AddSeconds(599)));
        Assert.True(Energy.IsAdRestore(_game.Now.AddSeconds(600)));
    }

    private void Store(int tokens, int minutesAgo) =>
        _game.State.MkEnergy = new EnergyState
        {
            Amount = tokens,
            LastSpentTimestamp = _game.Now.AddMinutes(-minutesAgo).Ticks,
        };
}
