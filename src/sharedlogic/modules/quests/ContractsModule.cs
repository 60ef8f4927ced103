/*
 * Runs the life of contracts stored in the player's state, keyed in practice by their type.
 * Progress comes in through ProcessResult or RemeberLastUsedAction, passes the checks in
 * FindCounting and goes to Advance, which completes the contract at its target. Rewarding or
 * cancelling then replaces it with another of the same type that starts counting after a recovery
 * time. The handyman contract also relies on the saved LastUsedActions list, which has to be
 * emptied whenever its count restarts.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Keeps one contract of each difficulty: counts its progress, pays its package and deals the next.</summary>
public sealed class ContractsModule(SharedLogicCore core)
{
    // Saved profiles hold this spelling.
    public const string HandymanId = "contact_handyman";

    public event Action<string>? EventContractCompleted;
    public event Action<string>? EventRewardRecieved;
    public event Action<string>? EventContractCancelled;
    public event Action<ContractState>? EventNewContractAdded;

    /// <summary>
    /// This is the live list, so dealing a contract changes it under a caller that is enumerating
    /// it.
    /// </summary>
    public IReadOnlyList<ContractState> ContractsState => States;

    private List<ContractState> States => core.State.ContractsStates;

    private bool IsLocked => core.Context.LockerModule.IsLocked(ConstantSettings.ContractsLockerId);

    /// <summary>
    /// An id missing from the table throws; a known id that is not dealt at present gives false.
    /// </summary>
    public bool IsContractActive(string contractId) =>
        core.Defs.ContractsById.ContainsKey(contractId)
            ? Find(contractId) is not null
            : throw new InvalidOperationException($"Not found contract with id = {contractId} in balance.");

    public void ProcessResult(CommandContractIncreaseValue command, DateTime time)
    {
        if (FindCounting(command.ContractId, time) is { } state)
            Advance(state, command.Value);
    }

    /// <summary>The handyman wins with a different finishing action each time; a repeat starts the count again.</summary>
    public void RemeberLastUsedAction(BattleActionType type, DateTime time)
    {
        if (FindCounting(HandymanId, time) is not { } state)
            return;

        var used = core.State.LastUsedActions;
        // For actions A, B, A the progress goes 1, 2, then back to 0 and up to 1, since the
        // repeated action is itself the first of the new count.
        if (used.Contains(type))
        {
            used.Clear();
            state.Progress = 0;
        }

        used.Add(type);
        Advance(state, 1);
        // Advance may have completed this same state object, so the flag is read after it.
        if (state.IsCompleted)
            used.Clear();
    }

    public void GiveReward(string contractId, DateTime time)
    {
        // This check makes the reward a single payment: dealing the next contract below removes
        // the completed state.
        if (Find(contractId) is not { IsCompleted: true } state)
            return;

        var package = core.Defs.CardPackageById[core.Defs.ContractsById[contractId].PackageId];
        core.Context.CardDropModule.GetCardFromDrop(package.SetId, package.Id, null);
        // Handlers still find the old contract here, whereas on cancelling the event comes after
        // the replacement.
        EventRewardRecieved?.Invoke(contractId);
        AddNewContractWithType(state.ContractType, time, isImmediateUnlock: false);
    }

    /// <summary>Cancelling a completed contract forfeits its reward.</summary>
    public void CancelContract(string contractId, DateTime time)
    {
        if (Find(contractId) is not { } state)
            return;

        AddNewContractWithType(state.ContractType, time, isImmediateUnlock: false);
        EventContractCancelled?.Invoke(contractId);
    }

    /// <summary>
    /// Replaces the contract of every type, even one in progress or awaiting its reward, and the
    /// new ones count at once.
    /// </summary>
    public void ImmediateUpdate(DateTime time)
    {
        foreach (var type in EnumUtils.GetValues<ContractType>())
            AddNewContractWithType(type, time, isImmediateUnlock: true);
    }

    public void AddContractWithId(string contractId, DateTime time)
    {
        // The lookup comes first, so an unknown id throws before the present contract is removed.
        var row = core.Defs.ContractsById[contractId];
        States.RemoveAll(state => state.ContractType == row.ContractType);
        AddContract(row, time, isImmediateUnlock: true);
    }

    private ContractState? Find(string contractId) => States.Find(state => state.Id == contractId);

    /// <summary>
    /// Progress is dropped silently while the locker is shut, the contract is not dealt or is
    /// completed, or its unlock time lies ahead. The unlock tick itself already counts.
    /// </summary>
    private ContractState? FindCounting(string contractId, DateTime time) =>
        !IsLocked && Find(contractId) is { IsCompleted: false } state && time.Ticks >= state.UnlockTimestamp
            ? state
            : null;

    private void Advance(ContractState state, int value)
    {
        var row = core.Defs.ContractsById[state.Id];
        state.Progress += value;
        // Progress is not capped, so a large value can leave it above the target.
        if (state.Progress >= row.TargetValue)
            CompleteContract(state.ContractType);
    }

    private void CompleteContract(ContractType type)
    {
        var state = FindOfType(type) ?? throw new InvalidOperationException($"Contract with {type} type is not found.");
        state.IsCompleted = true;
        EventContractCompleted?.Invoke(state.Id);
    }

    private ContractState? FindOfType(ContractType type) => States.Find(state => state.ContractType == type);

    private void AddNewContractWithType(ContractType type, DateTime time, bool isImmediateUnlock)
    {
        var candidates = core.Defs.Contracts.Where(row => row.ContractType == type).ToList();
        // Checked before the old contract is removed, so an empty table leaves the player's
        // contract in place.
        if (candidates.Count == 0)
            throw new InvalidOperationException($"The contract table has no {type} contract to deal.");

        if (FindOfType(type) is { } previous)
        {
            // Avoids dealing the same contract twice running. If the type has a single row, that
            // row is dealt again with fresh progress.
            if (candidates.Count > 1)
                candidates.RemoveAll(row => row.Id == previous.Id);
            States.Remove(previous);
        }

        // The last candidate is never drawn: the table keeps a spare in that place.
        var index = candidates.Count > 1 ? core.Context.Random.RandomInt(0, candidates.Count - 1) : 0;
        AddContract(candidates[index], time, isImmediateUnlock);
    }

    private void AddContract(ContractDef row, DateTime time, bool isImmediateUnlock)
    {
        // With a duration of 8 hours, a contract dealt at 10:00 counts from 18:00. An immediate
        // unlock does not read the duration table.
        var recovery = TimeSpan.FromHours(
            isImmediateUnlock ? 0 : core.ConstantSettings.ContractsDurations[row.ContractType]
        );
        var state = new ContractState
        {
            Id = row.Id,
            ContractType = row.ContractType,
            UnlockTimestamp = (time + recovery).Ticks,
        };
        // Actions left from an earlier count would otherwise be taken for repeats in the new one.
        if (row.Id == HandymanId)
            core.State.LastUsedActions.Clear();

        core.Log("New Contract Added " + ContractUtils.GetStringInfo(state));
        States.Add(state);
        EventNewContractAdded?.Invoke(state);
    }
}
