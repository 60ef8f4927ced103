/*
 * Checks how contracts are dealt, gather progress, complete, pay and get replaced. The fixture
 * unlocks the contracts and puts the handyman row first, so that it is the Hard contract held at
 * the start. Progress comes from a reported value or from finished battle actions, and the
 * handyman contract also remembers which actions were used. Report and Finish send those commands,
 * and Held reads the contract of a type back from the state.
 */
using S;

namespace Tavrel.Tests;

public sealed class ContractsTests
{
    private const string Simple = "contract_simple";
    private const string Handyman = "contact_handyman";

    private readonly TestCore _game = new(
        defs =>
        {
            defs.Contracts.AddRange([Row("second", ContractType.Simple), Row("spare", ContractType.Simple)]);
            defs.Contracts.Insert(0, Row(Handyman, ContractType.Hard));
        },
        state => state.UnlockedLockers.Add(ConstantSettings.ContractsLockerId)
    );

    [Fact]
    public void A_contract_completes_once_pays_once_and_is_followed_after_its_recovery()
    {
        List<string> events = [];
        _game.Modules.ContractsModule.EventContractCompleted += id => events.Add($"completed {id}");
        _game.Modules.ContractsModule.EventRewardRecieved += id => events.Add($"paid {id}");

        // Three claims are sent but one is paid, so the others find nothing to pay and must be
        // ignored.
        for (var i = 0; i < 3; i++)
        {
            Report(Simple, 2);
            _game.Send(new CommandContractGetReward { ContractId = Simple });
        }

        Assert.Equal([$"completed {Simple}", $"paid {Simple}"], events);
        Assert.Equal(10, _game.State.Ingame);
        // The successor takes the place at once but opens an hour later.
        Assert.Equal(
            ("second", _game.Now.AddHours(1).Ticks),
            (Held(ContractType.Simple).Id, Held(ContractType.Simple).UnlockTimestamp)
        );
    }

    [Theory]
    [InlineData("open", 2)]
    [InlineData("locked", 0)]
    [InlineData("recovering", 0)]
    [InlineData("completed", 0)]
    public void Reports_and_finishing_actions_count_only_for_an_open_contract(string situation, int progress)
    {
        var contract = Held(ContractType.Hard);
        // A contract is open from the exact tick of its unlock time; one tick earlier it is still
        // recovering.
        contract.UnlockTimestamp = _game.Now.Ticks + (situation == "recovering" ? 1 : 0);
        contract.IsCompleted = situation == "completed";
        if (situation == "locked")
            _game.State.UnlockedLockers.Clear();

        // An open contract gets 1 from the report and 1 from the Jab, hence 2. A closed one must
        // not remember the action either.
        Report(Handyman, 1);
        Finish(BattleActionType.Jab);

        Assert.Equal((progress, progress > 0), (contract.Progress, _game.State.LastUsedActions.Count > 0));
    }

    /// <summary>
    /// A repeated Lunge starts a new series with itself as the first action, so progress falls from
    /// 2 to 1 and one action is remembered. A third different action meets the target of 3 and
    /// clears the memory.
    /// </summary>
    [Theory]
    [InlineData(BattleActionType.Lunge, 1, false, 1)]
    [InlineData(BattleActionType.Jab, 3, true, 0)]
    public void The_handyman_needs_a_different_action_each_time(
        BattleActionType third,
        int progress,
        bool done,
        int remembered
    )
    {
        Finish(BattleActionType.Lunge);
        Finish(BattleActionType.Feint);
        Finish(third);

        var contract = Held(ContractType.Hard);
        Assert.Equal(
            (progress, done, remembered),
            (contract.Progress, contract.IsCompleted, _game.State.LastUsedActions.Count)
        );
    }

    [Fact]
    public void A_new_handyman_contract_forgets_the_actions_of_the_last()
    {
        Finish(BattleActionType.Lunge);

        // If the first Lunge were still remembered, the one below would count as a repeat and
        // leave progress at 1 instead of 2.
        _game.Send(new CommandContractAddWithId { ContractId = Handyman });
        Finish(BattleActionType.Feint);
        Finish(BattleActionType.Lunge);

        Assert.Equal(2, Held(ContractType.Hard).Progress);
    }

    [Fact]
    public void Neither_the_previous_contract_nor_the_last_row_is_dealt()
    {
        List<string> dealt = [];
        _game.Modules.ContractsModule.EventNewContractAdded += contract => dealt.Add(contract.Id);

        // The Simple rows are contract_simple, second and spare. With the held one and the last
        // one ruled out, a single row remains, so the deals alternate.
        for (var i = 0; i < 4; i++)
            _game.Send(new CommandCancelContract { ContractId = Held(ContractType.Simple).Id });

        Assert.Equal(["second", Simple, "second", Simple], dealt);
    }

    [Fact]
    public void An_immediate_update_deals_every_type_and_draws_only_where_there_is_a_choice()
    {
        const int SeedAfterOneDraw = 49297;

        _game.Send(new CommandContractImmediateUpdate());

        Assert.Equal(
            ["second", "contract_medium", "contract_hard"],
            _game.State.ContractsStates.Select(held => held.Id)
        );
        Assert.All(_game.State.ContractsStates, held => Assert.Equal(_game.Now.Ticks, held.UnlockTimestamp));
        // The one draw belongs to Simple, where second and spare remain beside the held row. Hard
        // has only contract_hard left, which is taken without touching the seed.
        Assert.Equal(SeedAfterOneDraw, _game.State.RandomSeed);
        Assert.False(_game.Modules.ContractsModule.IsContractActive(Handyman));
        // An id without a row throws, whereas a known contract that is not held gives false.
        Assert.Throws<InvalidOperationException>(() => _game.Modules.ContractsModule.IsContractActive("unknown"));
    }

    private static ContractDef Row(string id, ContractType type) =>
        new()
        {
            Id = id,
            ContractType = type,
            TargetValue = 3,
            PackageId = "coins",
        };

    /// <summary>
    /// Throws unless exactly one contract of the type is held.
    /// </summary>
    private ContractState Held(ContractType type) =>
        _game.State.ContractsStates.Single(held => held.ContractType == type);

    private void Report(string id, int value) =>
        _game.Send(new CommandContractIncreaseValue { ContractId = id, Value = value });

    private void Finish(BattleActionType action) =>
        _game.Send(new CommandContractHandymanSetAction { BattleActionType = action });
}
