/*
 * Checks that Money carries the wallet's balances into its view model as they change, from
 * OnInitDone until OnDeinit. The tests call both themselves and change the wallet in between or
 * afterwards.
 */
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class MoneyTests : InterfaceTest
{
    [Fact]
    public void Each_balance_shows_its_change_at_once()
    {
        var money = World.Add<Money>();
        money.OnInitDone();
        var wallet = ContainerHolder.Container.Require<SharedLogicCore>().Context.MoneyModule;
        // The starting balances are not set here, so the test compares with them and not with
        // fixed sums.
        var before = (money.ViewModel.Ingame, money.ViewModel.Real);

        wallet.AddIngame(30);
        wallet.AddReal(2);

        Assert.Equal((before.Ingame + 30, before.Real + 2), (money.ViewModel.Ingame, money.ViewModel.Real));
        Assert.Equal(wallet.TowerMoney, money.ViewModel.TowerMoney);
    }

    [Fact]
    public void The_counters_stop_following_once_the_run_ends()
    {
        var money = World.Add<Money>();
        money.OnInitDone();
        var wallet = ContainerHolder.Container.Require<SharedLogicCore>().Context.MoneyModule;
        var shown = money.ViewModel.Ingame;

        money.OnDeinit();
        wallet.AddIngame(30);

        Assert.Equal(shown, money.ViewModel.Ingame);
    }
}
