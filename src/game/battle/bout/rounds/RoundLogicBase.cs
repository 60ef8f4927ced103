using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The rules of one battle: turns touches into hits and hits into points, and says when rounds and the battle end.</summary>
public abstract class RoundLogicBase : IDisposable
{
    [Dependency("Player")]
    private Player _player = null!;

    [Dependency("Opponent")]
    private AISportsman _opponent = null!;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private GameBBMediator _mediator = null!;

    [Dependency]
    private ContractsTriggerPool _contractsTriggerPool = null!;

    /// <exception cref="InvalidOperationException">The design tables have no row for the battle mode.</exception>
    protected RoundLogicBase(CampaignEventType battleMode)
    {
        ContainerHolder.Container.BuildUp(typeof(RoundLogicBase), this);
        EventData =
            _sharedLogicCore.Defs.CampaignEventData.FirstOrDefault(row => row.Type == battleMode)
            ?? throw new InvalidOperationException($"The design tables have no event data for {battleMode}");
        foreach (Sportsman fighter in (ReadOnlySpan<Sportsman>)[_player, _opponent])
        {
            (fighter.Points, fighter.Blocks, fighter.DuelRounds) = (0, 0, 0);
            fighter.ViewModel.MaxPoints = EventData.MaxPoints;
            fighter.ViewModel.IsDuel = false;
        }
    }

    public event Action OnRoundPrepared = delegate { };

    public event Action OnRoundFinished = delegate { };

    /// <summary>The round index has advanced.</summary>
    public event Action OnUpdated = delegate { };

    public CampaignEventData EventData { get; }

    public Player Player => _player;

    public AISportsman Opponent => _opponent;

    public SharedLogicCore SharedLogicCore => _sharedLogicCore;

    public BattleActionsLog Log { get; } = new();

    public RoundTimer? RoundTimer { get; protected set; }

    public int RoundIdx { get; private set; }

    /// <summary>
    /// The number that the HUD and the start screens give the round in progress, from 1; 0 for a round that belongs to
    /// no bout, as a lesson's drill, which the start screens show as a lesson.
    /// </summary>
    public virtual int ShownRoundNumber => RoundIdx + 1;

    /// <summary>The actions that the player's own cards grant, with each card's style school.</summary>
    public Dictionary<BattleActionType, StyleSchoolType> UsedItemCardsActions { get; private set; } = [];

    /// <summary>The player's scoring actions in this battle, and a parry for each of its blocks.</summary>
    public List<BattleAction> HitActions { get; private set; } = [];

    public MovesInteractionRulesBase? MovesInteractionRules { get; protected set; }

    public BattleActionDispatcherBase? BattleActionDispatcher { get; private set; }

    public bool IsEndedByTimeout { get; protected set; }

    /// <summary>The scale of focus restoration; 0 turns focus off.</summary>
    public virtual float FocusMultiplier => 1;

    public virtual bool ReplayAvailable => true;

    public virtual bool IsMaxPoints => Player.Points >= MaxPoints || Opponent.Points >= MaxPoints;

    /// <summary>Seconds of battle time.</summary>
    public int RoundTime => EventData.Time;

    public int MaxHits => EventData.MaxHits;

    public int MaxPoints => EventData.MaxPoints;

    /// <summary>The largest float when there is no clock.</summary>
    public float RemainTime => RoundTimer?.RemainTime ?? float.MaxValue;

    public bool IsMaxHits => MaxHits > 0 && (Player.Hits >= MaxHits || Opponent.Hits >= MaxHits);

    public EloRatingGameResult LastRoundResult => Log.GetResult(RoundIdx);

    protected GameBBMediator Mediator => _mediator;

    protected ContractsTriggerPool ContractsTriggerPool => _contractsTriggerPool;

    private CampaignLevelDef? LevelDef => SharedLogicCore.Defs.LevelDefsById.GetValueOrDefault(Mediator.CurrentLevelId);

    public virtual void PrepareForBattle()
    {
        BattleActionDispatcher = GetActionDispatcher();
        var level = LevelDef;
        if (level is not { IsPvp: true })
            EquipCards();
        if (level is not { IsTutorial: true })
            UsedItemCardsActions = CardActionsOf(Player);
        HitActions = [];
    }

    /// <summary>The result is being shown; a round with steps of its own ends them here.</summary>
    public virtual void BattleFinished() { }

    public abstract void PrepareForNewRound();

    public abstract bool IsJudgeVOEnabled();

    public abstract BattleActionDispatcherBase GetActionDispatcher();

    public virtual void AddPlayerHit(BattleAction? battleAction)
    {
        Player.TotalBattleHits++;
        Player.Hits++;
        if (battleAction != null)
        {
            HitActions.Add(battleAction);
            ActivateHitContracts(battleAction.Type);
        }

        Log.AddData(battleAction, battleAction, EloRatingGameResult.GameResultWin, RoundIdx, 1, 1);
        HitsOnChange();
    }

    public virtual void AddOpponentHit(BattleAction? battleAction)
    {
        Opponent.TotalBattleHits++;
        Opponent.Hits++;
        Log.AddData(battleAction, battleAction, EloRatingGameResult.GameResultLoose, RoundIdx, 1, 1);
        HitsOnChange();
    }

    /// <summary>The fighter with more hits gains a point; equal hits give nobody one.</summary>
    public virtual void UpdatePoints()
    {
        if (Player.Hits > Opponent.Hits)
            Player.Points++;
        else if (Opponent.Hits > Player.Hits)
            Opponent.Points++;
    }

    /// <summary>The battle clock has run out; a round that plays on regardless ignores it.</summary>
    public virtual void OnTimeRunsOut() { }

    public abstract void HitsOnChange();

    public virtual void StopRound() => RoundTimer?.StopTimer();

    /// <summary>Holds what runs during a round before its winning touch is replayed.</summary>
    public virtual void StopGame() { }

    public virtual int GetPlayerPoints() => Player.Points;

    public virtual int GetOpponentPoints() => Opponent.Points;

    public virtual void StartRound() => RoundTimer?.RunTimer();

    public virtual string GetName() => EventData.Name;

    public virtual string GetDescription() => EventData.Description;

    /// <summary>Looks at points only, never at the hits of the round in progress.</summary>
    public virtual EloRatingGameResult GetResultCode() =>
        Player.Points.CompareTo(Opponent.Points) switch
        {
            > 0 => EloRatingGameResult.GameResultWin,
            < 0 => EloRatingGameResult.GameResultLoose,
            _ => EloRatingGameResult.GameResultDraw,
        };

    public virtual void FinishRound()
    {
        Player.OnRoundFinished();
        Opponent.OnRoundFinished();
        OnRoundFinished();
    }

    public virtual void Dispose() => RoundTimer?.Dispose();

    /// <summary>The pause screen's debug result: the winner is given the battle's points.</summary>
    public virtual void DbgFinishBattle(EloRatingGameResult result)
    {
        if (result == EloRatingGameResult.GameResultWin)
        {
            AddPlayerHit(null);
            Player.Points = MaxPoints;
        }
        else if (result == EloRatingGameResult.GameResultLoose)
        {
            AddOpponentHit(null);
            Opponent.Points = MaxPoints;
        }

        FinishRound();
    }

    public BattleActionsLog GetLog() => Log;

    public int LogCount() => Log.GetCount();

    /// <summary>Lets the round start.</summary>
    public void ConfirmRoundPrepared() => OnRoundPrepared();

    public void EndRound()
    {
        RoundIdx++;
        OnUpdated();
    }

    /// <summary>The player wears its own cards or the level's preset; the opponent the level's preset or the tower's.</summary>
    public void EquipCards()
    {
        var logic = SharedLogicCore;
        var level = LevelDef;
        var playerCards = string.IsNullOrEmpty(level?.PlrCustomization)
            ? logic.Context.ItemCardModule.EquippedCards
            : ItemCardPresetDefUtils.GetCards(logic.Defs.ItemCardPresetsById[level.PlrCustomization], logic);
        Player.EquipItemCards(playerCards);
        if (Mediator.CurrentGameMode == GameMode.MkTower)
            Opponent.SetCardSetEffectContainer(logic.Context.MkTowerModule.GetOpponentCardsEffectsContainer());
        else if (level != null)
            Opponent.EquipItemCards(
                ItemCardPresetDefUtils.GetCards(logic.Defs.ItemCardPresetsById[level.OppCustomization], logic)
            );
    }

    /// <summary>A lesson's round, whatever its event type.</summary>
    public bool IsTutorial() => this is TutorialRoundBase;

    public bool IsFirstBattle() => EventData.Type == CampaignEventType.CampaignEventTypeTutorialFirstBattle;

    private Dictionary<BattleActionType, StyleSchoolType> CardActionsOf(Sportsman fighter)
    {
        Dictionary<BattleActionType, StyleSchoolType> actions = [];
        foreach (var card in fighter.CardSetEffectsContainer?.ItemCardState ?? [])
        {
            var def = SharedLogicCore.Defs.ItemCardsById[card.Id];
            // Two cards granting one action: the first in the set keeps it.
            if (!def.IsDefault && def.ActionType != BattleActionType.Null)
                actions.TryAdd(def.ActionType, def.SchoolType);
        }

        return actions;
    }

    private void ActivateHitContracts(BattleActionType type)
    {
        var pool = ContractsTriggerPool;
        var opponentPoints = Opponent.Points;
        pool.ActivateTrigger("contract_initiator", () => opponentPoints == 0, 1);
        if (type != BattleActionType.Null)
        {
            var school = UsedItemCardsActions.TryGetValue(type, out var found) ? found : (StyleSchoolType?)null;
            pool.ActivateTrigger("contract_tenacious_balance", () => school == StyleSchoolType.Balance);
            pool.ActivateTrigger("contract_tenacious_dance", () => school == StyleSchoolType.Dance);
            pool.ActivateTrigger("contract_tenacious_power", () => school == StyleSchoolType.Power);
        }

        foreach (var (id, scoring) in HitContracts)
            pool.ActivateTrigger(id, () => type == scoring);
    }

    private static readonly (string Id, BattleActionType Type)[] HitContracts =
    [
        ("contract_an_injection", BattleActionType.Jab),
        ("contract_lunge", BattleActionType.Lunge),
        ("contract_doublet", BattleActionType.Doublet),
        ("contract_counter_tempo", BattleActionType.CounterTemp),
        ("contract_feint", BattleActionType.Feint),
        ("contract_ripost", BattleActionType.CounterAttack),
        ("contract_batman", BattleActionType.Beat),
    ];
}
