/*
 * Runs the wallet through soft, hard and tower money, either by calling its spend and add methods
 * or by sending buy commands, then reads the balances back from the state. xUnit builds a new
 * instance of the class for each case, so `_game` starts fresh and no balance carries over. The
 * three packets in the design differ in what they give: hard money, soft money at a price, and
 * tower money.
 */
using S;

namespace Tavrel.Tests;

public sealed class MoneyModuleTests
{
    private readonly TestCore _game = new(defs =>
        defs.BankCards = [
            new()
            {
                Id = "gems",
                MoneyType = MoneyType.MoneyTypeReal,
                Amount = 100,
            },
            new()
            {
                Id = "coins",
                MoneyType = MoneyType.MoneyTypeIngame,
                Amount = 1000,
                Price = 49.9,
            },
            new()
            {
                Id = "tower",
                MoneyType = MoneyType.MoneyTower,
                Amount = 7,
            },
        ]
    );

    private MoneyModule Wallet => _game.Modules.MoneyModule;

    [Theory]
    [InlineData(5, 3, 10, 2)]
    [InlineData(5, 8, 7, 0)]
    [InlineData(-4, 1, 5, 0)]
    public void Spending_takes_the_bought_part_first(int bought, int cost, int earnedAfter, int boughtAfter)
    {
        // Earned and bought money are held apart and add up, so 10 and 5 mean 15 to spend. A cost
        // of 8 uses up the bought 5 and takes 3 from the earned 10, leaving 7. A bought part of -4
        // counts as debt: 10 - 4 - 1 leaves 5, and the bought part ends at 0.
        var state = _game.State;
        (state.Ingame, state.IngameInapp, state.Real, state.RealInapp) = (10, bought, 10, bought);

        Wallet.SpendIngame(cost);
        Wallet.SpendReal(cost);

        Assert.Equal((earnedAfter, boughtAfter), (state.Ingame, state.IngameInapp));
        Assert.Equal((earnedAfter, boughtAfter), (state.Real, state.RealInapp));
    }

    [Fact]
    public void Listeners_hear_of_each_change_in_order()
    {
        var heard = new List<string>();
        Wallet.OnIngameChanged += () => heard.Add("soft");
        Wallet.OnRealChanged += () => heard.Add("hard");
        Wallet.OnLogSpentMoney += (_, amount) => heard.Add($"-{amount}");
        Wallet.OnLogChangeMoneyBalance += (soft, hard, _) => heard.Add($"{soft}/{hard}");

        Wallet.AddIngame(9);
        Wallet.AddReal(5);
        Wallet.SpendIngame(4);
        Wallet.SpendReal(2);
        Wallet.SpendIngame(0);

        // The order differs by currency: a soft change is raised before the balance is logged, a
        // hard one after it. Spending 0 still raises the change and logs the balance, but no spent
        // amount.
        Assert.Equal("soft 9/0 9/5 hard soft -4 5/5 5/3 hard -2 soft 5/3", string.Join(' ', heard));
        // The statistic counts the 9 soft coins added and is not lowered by spending.
        Assert.Equal(9, _game.Modules.PlayerStatisticsModule.TotalMoney);
    }

    [Theory]
    [InlineData("gems", 300, 0)]
    [InlineData("tower", 0, 14)]
    public void Only_the_first_packet_of_hard_money_is_doubled(string packet, int hard, int tower)
    {
        // The transaction ids differ, so both purchases count: 200 + 100 gems, but 7 + 7 tower
        // money.
        _game.Send(new CommandBuyMoney { PacketId = packet, TransactionId = "a" });
        _game.Send(new CommandBuyMoney { PacketId = packet, TransactionId = "b" });

        Assert.Equal((hard, tower), (Wallet.Real, Wallet.TowerMoney));
        Assert.Equal(["a", "b"], _game.State.Transactions);
    }

    /// <summary>
    /// The price of 49.9 is cut to 49, so 49 is just enough. With 48 nothing is taken or given and
    /// the transaction is not recorded as applied.
    /// </summary>
    [Theory]
    [InlineData(49, 0, 1000, true)]
    [InlineData(48, 48, 0, false)]
    public void A_packet_of_soft_money_needs_its_price_in_hard_money(
        int hard,
        int hardAfter,
        int softAfter,
        bool applied
    )
    {
        Wallet.AddReal(hard);

        _game.Send(new CommandBuyMoney { PacketId = "coins", TransactionId = "a" });

        Assert.Equal((hardAfter, softAfter, applied), (Wallet.Real, Wallet.Ingame, Wallet.IsTransactionApplied("a")));
    }
}
