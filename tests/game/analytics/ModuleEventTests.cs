/*
 * Follows events that start in the game's own modules, such as a money change or a cancelled
 * contract, to the analytics sinks. Tests change state through a module or a command rather than
 * by calling the facade, then read the outside lines and the own server's cache. The constructor
 * steps once and clears the start-up lines, so what is left comes from the change itself.
 */
using S;

namespace Tavrel.Tests;

public sealed class ModuleEventTests : IDisposable
{
    private readonly AnalyticsWorld _game = new AnalyticsWorld().Connect().WithProfile();

    public ModuleEventTests()
    {
        _game.World.Step();
        _game.Outside.Lines.Clear();
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Spending_soft_money_is_reported_by_every_sink_and_the_balance_only_to_the_own_server()
    {
        var wallet = _game.Logic.Context.MoneyModule;
        // The balance before spending is needed because the second cached event reports it after
        // the change, as soft - 10.
        var (soft, hard) = (wallet.Ingame, wallet.Real);

        wallet.SpendIngame(10);

        Assert.Equal(
            ["service: AmountOfSpentIngame {price=10}", "tracker: AmountOfSpentIngame {price=10}"],
            _game.Outside.Lines
        );
        Assert.Equal(
            [
                "AmountOfSpentIngame {Price=10}",
                $"ChangeMoneysBalance {{Soft={soft - 10}, Hard={hard}, CurrentTotalPurchasesToReal=0f}}",
            ],
            _game.Cached
        );
    }

    [Fact]
    public void A_sink_that_fails_on_a_module_event_leaves_the_change_whole_and_the_failure_in_the_log()
    {
        var wallet = _game.Logic.Context.MoneyModule;
        var soft = wallet.Ingame;
        _game.Outside.FailOn = "AmountOfSpentIngame";

        wallet.SpendIngame(10);

        // The service throws in the middle of reporting, yet the money is gone, the balance event
        // still arrives and a single failure is logged.
        Assert.Equal(soft - 10, wallet.Ingame);
        Assert.Contains(_game.Cached, line => line.StartsWith("ChangeMoneysBalance", StringComparison.Ordinal));
        Assert.Contains("refuses AmountOfSpentIngame", Assert.Single(_game.World.TakeFailures()).Message);
        // A direct call on the facade meets the same refusal but throws to its caller, whereas the
        // module's change above did not.
        Assert.Throws<InvalidOperationException>(() => _game.Stats.LogSpentMoney(MoneyType.MoneyTypeIngame, 1));
    }

    [Fact]
    public void A_cancelled_contract_is_reported_with_its_kind_from_the_design_tables()
    {
        var contract = _game.Logic.Context.ContractsModule.ContractsState[0];
        // The kind is not part of the cancel call; the event must match the definition found by
        // the contract's id.
        var kind = _game.Defs.ContractsById[contract.Id].ContractType;

        _game.Logic.Context.ContractsModule.CancelContract(contract.Id, _game.World.World.Time.UtcNow);

        Assert.Contains(
            $"ContractInfo {{ContractId=\"{contract.Id}\", EventType=\"Cancelled\", ContractType=\"{kind}\"}}",
            _game.Cached
        );
    }

    [Fact]
    public void After_the_end_of_the_run_no_module_event_reaches_analytics()
    {
        ((IDeinitable)_game.Stats).OnDeinit();

        // The money still changes, but after OnDeinit the facade must no longer hear of it.
        _game.Logic.Context.MoneyModule.SpendIngame(10);

        Assert.Empty(_game.Outside.Lines);
        Assert.Empty(_game.Cached);
    }

    [Fact]
    public void A_ticket_offer_that_a_won_level_opens_is_reported_once_by_every_sink()
    {
        _game.Defs.LevelDefsById["test1"].HasTicket = true;
        var commands = ContainerHolder.Container.Require<CommandProcessor>();
        // Winning the same level twice must not report the offer twice. The outside lines are
        // filtered by name because the wins may report other events as well.
        foreach (var level in (string[])["test1", "test1"])
            commands.ExecuteCommand(
                new CommandPvpProcessResults { CurrentLevel = level, Result = EloRatingGameResult.GameResultWin }
            );

        Assert.Equal(
            ["service: SpecialTicket {specialTicketParam=Show}", "tracker: SpecialTicket {specialTicketParam=Show}"],
            _game.Outside.Lines.Where(line => line.Contains("SpecialTicket", StringComparison.Ordinal))
        );
        Assert.Single(_game.Cached, "SpecialTicket {specialTicketParam=\"Show\"}");
    }
}
