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

    /// <exception cref="InvalidOperationException">The design tables have no row for the battle mode.</exception>
    protected RoundLogicBase(CampaignEventType battleMode) => throw new NotImplementedException();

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

    public virtual void PrepareForBattle() => throw new NotImplementedException();

    public virtual void BattleFinished() { }

    public abstract void PrepareForNewRound();

    public abstract bool IsJudgeVOEnabled();

    public abstract BattleActionDispatcherBase GetActionDispatcher();

    public virtual void AddPlayerHit(BattleAction? battleAction) => throw new NotImplementedException();

    public virtual void AddOpponentHit(BattleAction? battleAction) => throw new NotImplementedException();

    /// <summary>The fighter with more hits gains a point; equal hits give nobody one.</summary>
    public virtual void UpdatePoints()
    {
        if (Player.Hits > Opponent.Hits)
            Player.Points++;
        else if (Opponent.Hits > Player.Hits)
            Opponent.Points++;
    }

    public virtual void OnTimeRunsOut() { }

    public abstract void HitsOnChange();

    public virtual void StopRound() => RoundTimer?.StopTimer();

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

    public virtual void FinishRound() => throw new NotImplementedException();

    public virtual void Dispose() => RoundTimer?.Dispose();

    /// <summary>The pause screen's debug result: the winner is given the battle's points.</summary>
    public virtual void DbgFinishBattle(EloRatingGameResult result) => throw new NotImplementedException();

    public BattleActionsLog GetLog() => Log;

    public int LogCount() => Log.GetCount();

    /// <summary>Lets the round start.</summary>
    public void ConfirmRoundPrepared() => OnRoundPrepared();

    public void EndRound()
    {
        RoundIdx++;
        OnUpdated();
    }

    public void EquipCards() => throw new NotImplementedException();

    /// <summary>Lesson rounds are made for the lesson event types and for no other.</summary>
    public bool IsTutorial() =>
        CommonUtils.IsTutorial(EventData.Type)
        && EventData.Type != CampaignEventType.CampaignEventTypeTutorialFirstBattle;

    public bool IsFirstBattle() => EventData.Type == CampaignEventType.CampaignEventTypeTutorialFirstBattle;

    protected void RaiseRoundFinished() => OnRoundFinished();
}
