using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// What a fencer's moves count for beyond the bout: statistics, quest and achievement progress, and contract triggers.
/// Almost all of it is kept for the player alone; the attack executor reports to it along each move's life.
/// </summary>
public sealed class FightBookkeeping
{
    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private SharedLogicCore? _sharedLogic;

    [Dependency]
    private CommandProcessor? _commands;

    [Dependency]
    private ContractsTriggerPool? _contracts;

    private readonly Sportsman _sportsman;
    private readonly IReadOnlyList<BattleAction> _usedBattleActions;
    private readonly HashSet<BattleActionType> _roundScoringTypes = [];
    private readonly HashSet<BattleActionType> _distinctScoringTypes = [];

    /// <param name="usedBattleActions">Every move the fencer started in the bout, as its executor keeps them.</param>
    public FightBookkeeping(Sportsman sportsman, IReadOnlyList<BattleAction> usedBattleActions)
    {
        _sportsman = sportsman;
        _usedBattleActions = usedBattleActions;
        ContainerHolder.Container.BuildUp(this);
        Result = new BattleResultBookkeeping(this);
    }

    /// <summary>Distinct ordinary moves the player started in the bout.</summary>
    public List<UsedAction> UsedActions { get; } = [];

    /// <summary>Distinct critical moves the player started, kept until their achievement is reported.</summary>
    public List<UsedAction> UsedCriticalActions { get; } = [];

    public IReadOnlyList<BattleAction> UsedBattleActions => _usedBattleActions;

    /// <summary>True until the player's first touch of the bout.</summary>
    public bool IsFirstIntersection { get; private set; } = true;

    public int BlockCounter { get; private set; }

    public int HitCounter { get; private set; }

    public IReadOnlyCollection<BattleActionType> RoundScoringTypes => _roundScoringTypes;

    public IReadOnlyCollection<BattleActionType> DistinctScoringTypes => _distinctScoringTypes;

    public BattleResultBookkeeping Result { get; }

    internal Sportsman Sportsman => _sportsman;

    internal bool IsMainPlayer => _sportsman.IsMainPlayer;

    internal GameBBMediator? Mediator => _mediator;

    internal SharedLogicCore? SharedLogic => _sharedLogic;

    internal ContractsTriggerPool? Contracts => _contracts;

    private bool IsTutorialBattle => _mediator != null && CommonUtils.IsTutorial(_mediator.BattleMode);

    /// <summary>At the start of each move. A critical move's definition is marked critical only after it is recorded.</summary>
    public void ActionStarted(BattleAction action)
    {
        AppendUsedActions(action);
        CountBySlot(action);
    }

    public void AppendUsedActions(BattleAction action)
    {
        if (!IsMainPlayer || action.Def is not { } def || def.Type == BattleActionType.SideStep)
            return;
        if (UsedActions.Exists(Same) || UsedCriticalActions.Exists(Same))
            return;

        var used = new UsedAction { Type = def.Type, Slot = def.Slot };
        (def.Critical ? UsedCriticalActions : UsedActions).Add(used);

        bool Same(UsedAction entry) => entry.Type == def.Type && entry.Slot == def.Slot;
    }

    /// <summary>A touch that scored.</summary>
    public void ScoringContact(BattleAction action)
    {
        if (IsMainPlayer)
        {
            Execute(
                new CommandQuestRegisterBattleAction
                {
                    ActionType = action.Type,
                    LevelId = _mediator?.CurrentLevelId ?? "",
                    IsFirst = IsFirstIntersection,
                }
            );
            IsFirstIntersection = false;
        }
        Activate("contract_persistent", () => IsMainPlayer);
        HitCounter++;
        _contracts?.ActivateTrigger("contract_plodding", () => IsMainPlayer && HitCounter == 2, 1);
        if (!_distinctScoringTypes.Contains(action.Type) && _roundScoringTypes.Add(action.Type) && IsMainPlayer)
            _distinctScoringTypes.Add(action.Type);
        if (_distinctScoringTypes.Count == 3 && IsMainPlayer && !IsTutorialBattle)
            Execute(new CommandRegisterQuestNonStopAttack());
    }

    /// <summary>This fencer's block stopped a touch.</summary>
    public void CountBlock()
    {
        if (IsMainPlayer)
            BlockCounter++;
    }

    /// <summary>Tested for either fencer: the parry styles go by the player's cards.</summary>
    public void ActivateBlockContracts()
    {
        Activate("contract_impenetrable", () => IsMainPlayer);
        Activate("contract_parry", () => IsMainPlayer);
        Activate("contract_tenacious_balance", () => ParryStyleIs(StyleSchoolType.Balance));
        Activate("contract_tenacious_dance", () => ParryStyleIs(StyleSchoolType.Dance));
        Activate("contract_tenacious_power", () => ParryStyleIs(StyleSchoolType.Power));
    }

    /// <summary>The executor clears its own list of moves started.</summary>
    public void BattlePrepared() => UsedActions.Clear();

    public void RoundPrepared() => _roundScoringTypes.Clear();

    /// <summary>After a tutorial the scoring types are kept, and carry into the next bout.</summary>
    public void BattleEnded()
    {
        if (!IsMainPlayer || IsTutorialBattle)
            return;

        Execute(new CommandRegisterBlock { LevelId = _mediator?.CurrentLevelId ?? "", CountOfBlocks = BlockCounter });
        BlockCounter = 0;
        HitCounter = 0;
        _distinctScoringTypes.Clear();
    }

    public void BattleResulted() => Result.Report();

    public void CleanedUpAfterBattle() => IsFirstIntersection = true;

    /// <summary>Zeroes the counters, as the executor does when it starts.</summary>
    public void ResetCounters()
    {
        BlockCounter = 0;
        HitCounter = 0;
    }

    internal void Execute(object command) => _commands?.ExecuteCommand(command);

    internal void Activate(string contractId, Func<bool> condition) =>
        _contracts?.ActivateTrigger(contractId, condition);

    /// <summary>The style that the player's cards give a move; none for a move that no worn card grants.</summary>
    internal StyleSchoolType? StyleOf(BattleActionType type) =>
        _mediator?.RoundLogic?.UsedItemCardsActions is { } styles && styles.TryGetValue(type, out var style)
            ? style
            : null;

    private bool ParryStyleIs(StyleSchoolType style) => StyleOf(BattleActionType.Parry) == style;

    private void CountBySlot(BattleAction action)
    {
        if (action.Def is not { } def)
            return;

        var statistics = IsMainPlayer ? _mediator?.BattleStatisticsContainer : null;
        switch (def.Slot)
        {
            case BattleActionSlot.SlotAttack when statistics != null:
                statistics.AmountOfAttackAction++;
                break;
            case BattleActionSlot.SlotFeint when statistics != null:
                statistics.AmountOfSpecialAction++;
                break;
            case BattleActionSlot.SlotParry:
                if (statistics != null)
                    statistics.AmountOfDefendAction++;
                Activate("contract_retreat", () => def.Type == BattleActionType.Volt);
                break;
            case BattleActionSlot.SlotAttackCritical:
                if (statistics != null)
                    statistics.AmountOfCriticalAction++;
                def.Critical = true;
                Activate("contract_critical_hit", () => IsMainPlayer);
                break;
        }
    }
}
