/*
 * Follows compensation grants from the command that adds them, through applying, to clearing, and
 * checks the cards that present them to the player. A grant is known by its id, which stays in the
 * state after it is paid, so sending it again pays nothing. Payment and cards both round the value
 * to a whole number.
 */
using S;

namespace Tavrel.Tests;

public sealed class CompensationTests
{
    [Fact]
    public void Each_grant_is_paid_once_with_halves_rounded_to_even()
    {
        var game = new TestCore();
        var announced = 0;
        game.Modules.CompensationModule.RemoteCompensationCompleted += () => announced++;
        var grants = new CommandAddCompensation
        {
            Compensations =
            {
                Grant(1, "Money", 2.5f),
                Grant(1, "Money", 50),
                Grant(2, "Gold", 3.5f),
                Grant(3, "money", 9),
                Grant(4, "2", 9),
            },
        };

        // The second round sends the same ids after a clear. The balances and the single
        // announcement show that the paid ids outlive it.
        for (var round = 0; round < 2; round++)
        {
            game.Send(grants);
            game.Send(new CommandApplyCompensation());
            game.Send(new CommandClearCompensations());
        }

        // The 2.5 rounds to 2 and the 3.5 to 4. The 50 is dropped because it repeats id 1. Type
        // names must match exactly, so `money` and `2` pay nothing, yet their grants are still
        // marked as applied.
        Assert.Equal((2, 4, 1), (game.State.Ingame, game.State.Real, announced));
        Assert.Equal(
            [1, 2, 3, 4],
            CompensationUtils.GetIds(game.State.AllCompensations.Where(grant => grant.IsApplied))
        );
        Assert.DoesNotContain(grants.Compensations, grant => grant.IsApplied);
    }

    [Fact]
    public void The_cards_show_what_will_be_paid_and_no_more()
    {
        var cards = CompensationUtils.GetCards([
            Grant(1, "Gems", 99),
            Grant(2, "Money", 10),
            Grant(3, "Gold", 5),
            Grant(4, "Money", 2.6f),
        ]);

        // Grants of one type share a card, so 10 and 2.6, rounded to 3, show as 13. `Gems` is no
        // known type and gets no card.
        Assert.Equal(
            [(MoneyType.MoneyTypeIngame, 13), (MoneyType.MoneyTypeReal, 5)],
            cards.Select(card => card.AnyMoney).OfType<MoneyCard>().Select(money => (money.moneyType, money.value))
        );
    }

    private static Compensation Grant(int id, string type, float value) =>
        new()
        {
            Id = id,
            Type = type,
            Value = value,
        };
}
