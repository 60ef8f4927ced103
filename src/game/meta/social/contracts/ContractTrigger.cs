using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Counts, during one bout, the reports that hold for one of the player's contracts.</summary>
public sealed class ContractTrigger
{
    [Dependency]
    private CommandProcessor _commandProcessor = null!;

    [Dependency]
    private SharedLogicCore _sharedLogic = null!;

    private int _activationIndex;

    public ContractTrigger(ContractState state)
    {
        ContainerHolder.Container.BuildUp(this);
        State = state;
        Def = _sharedLogic.Defs.ContractsById.GetValueOrDefault(state.Id);
    }

    public ContractState State { get; }

    public ContractDef? Def { get; }

    public int Counter { get; private set; }

    public void Activate(Func<bool> condition)
    {
        if (condition())
            Counter++;
    }

    /// <summary>Counts while no more than the limit have counted before, so a limit of 1 admits two.</summary>
    public void Activate(Func<bool> condition, int activationCount)
    {
        if (!condition() || _activationIndex > activationCount)
            return;

        Counter++;
        _activationIndex++;
    }

    public void Send()
    {
        if (Counter != 0)
            _commandProcessor.ExecuteCommand(
                new CommandContractIncreaseValue { ContractId = State.Id, Value = Counter }
            );
    }
}
