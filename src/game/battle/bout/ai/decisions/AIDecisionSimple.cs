/*
 * Decides what the computer fencer does next and passes each choice to its owner through the
 * Toggle methods. Entering idle either answers the opponent at once or starts a wait that ends in
 * DecideAfterWait, where random draws against CurrentAggression pick attack, provocation or
 * defence. Entering defence places the distance marker and starts a wait that leads back to idle.
 * Both waits share _currentTimer, so starting one has to end the other. Update separately steps
 * the anti-spam and anti-stall countdowns, which alter the chances these decisions read.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.AttackMovesData;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The computer fencer's one brain: it waits, attacks from a distance it picks, provokes, parries a touch it sees
/// coming or counters it, and grows bolder or warier as the bout goes.
/// </summary>
public sealed partial class AIDecisionSimple : AIDecisionBase
{
    public const float MinDistanceThreshold = 0.1f;

    /// <summary>
    /// Seconds without a landed result before the all-out burst begins.
    /// </summary>
    private const float _maxStallTime = 5f;
    /// <summary>
    /// Seconds the burst lasts when no touch ends it.
    /// </summary>
    private const float _stallRetalliationTime = 10f;
    private const float HighFocusShare = 0.75f;
    private const float LowFocusShare = 0.25f;
    private const float FocusAggressionStep = 0.2f;
    private const float NarrowWindow = 0.2f;
    private const float TutorialApproachDivisor = 1.8f;
    private const float ProvokeNearest = 2.5f;
    private const float ProvokeFarthest = 3f;
    private const string MarkerName = "AIDesiredPoint";

    [Dependency(DependencyId.Player)]
    private MovesAnimationDataDispatcher? _opponentMoves;

    /// <summary>
    /// Drives the idle and defence waits; without it StartTimer does nothing.
    /// </summary>
    [Dependency]
    private UpdateProvider? _updates;

    [Dependency(DependencyId.Player)]
    private Player? _player;

    [Dependency]
    private Definitions? _definitions;

    private readonly PlayerAttack? _opponentAttack;
    private readonly PlayerAttack? _ownAttack;
    private readonly PlayerBackJump? _opponentBackJump;
    private BattleAction? _actionToExecute;
    private BattleActionSlot _slotToExecute;
    /// <summary>
    /// The one wait in progress, for idle or for defence; null when there is none.
    /// </summary>
    private Timer? _currentTimer;
    private bool _isDisposed;

    /// <summary>Made at the start of each round; the settings row is not used.</summary>
    public AIDecisionSimple(
        AISportsman owner,
        AISettingsDef? settings,
        AIBehaviorDef origAiBehavior,
        AIBehaviorDef currentAiBehavior
    )
        : base(owner, origAiBehavior, currentAiBehavior)
    {
        // Fills the dependency fields, which the waits and the tutorial check read later.
        ContainerHolder.Container.BuildUp(this);
        CurrentAggression = origAiBehavior.Aggression;
        DesiredPoint = MakeMarker(owner);
        _opponentAttack = owner.OpponentAttack ?? owner.Opponent?.Get<PlayerAttack>();
        _ownAttack = owner.OwnAttack ?? owner.Get<PlayerAttack>();
        _opponentBackJump = owner.Opponent?.Get<PlayerBackJump>();
        // Has to follow the three lookups above: Subscribe skips a component that is still null
        // and is not called again.
        Subscribe();
        // A value here holds the stall countdown back from the start of the round until it has run
        // out.
        _antiSpamTimer = currentAiBehavior.AntiSpamTimer;
        if (!origAiBehavior.IsTutorial)
            _antiStallTimer = _maxStallTime;
    }

    /// <summary>
    /// Measured along X without sign, so a marker on the far side gives the same distance as one on
    /// the near side. It is 0 when there is no marker or opponent.
    /// </summary>
    public override float DesiredDistance =>
        DesiredPoint == null || Opponent == null
            ? 0
            : Math.Abs(DesiredPoint.Position.X - Opponent.Transform.Position.X);

    private Sportsman? Opponent => Owner.Opponent;

    private bool IsOpponentJumpingBack => _opponentBackJump?.IsJumpingBack ?? false;

    private bool IsOpponentFocusAvailable => Opponent?.SportsmanFocus?.IsAvailable ?? false;

    private BattleActionDispatcherBase? Actions => GameMediator?.RoundLogic?.BattleActionDispatcher;

    private static Dice Dice => World.Current.GameplayDice;

    private float Draw() => Dice.Fraction();

    /// <summary>
    /// Time counts only during the fight, and the spell goes first. With 2 seconds of spell and 5
    /// of stall left, the burst comes after about 7 seconds.
    /// </summary>
    public override void Update()
    {
        if (GameMediator is not { IsInFight: true })
            return;

        var delta = World.Current.Time.Delta;
        if (_antiSpamTimer is { } antiSpam)
            CountAntiSpam(antiSpam - delta);
        else if (_antiStallTimer is { } antiStall)
            CountAntiStall(antiStall - delta);
    }

    /// <summary>
    /// The checks run in order of urgency, and the first that holds decides: a jump back to punish,
    /// a corner to leave, an attack not yet answered. Only then does the fencer choose freely, or
    /// defend because the opponent is in the middle of an action. During a burst that action no
    /// longer makes it defend.
    /// </summary>
    public override void OnEnteredIdle()
    {
        if (IsOpponentJumpingBack && Draw() < CurrentAiBehavior.ChanceCounterAttack)
        {
            Owner.ToggleAttackBehaviour();
            return;
        }

        if (Owner.IsInCornerAndDefending && Owner.HasBattelAction(BattleActionType.Volt) && !IsTutorialSection)
        {
            Owner.ToggleAttackBehaviour();
            return;
        }

        // An attack that began while the fencer was busy is answered as it would have been from idle.
        if (Owner.TakeUnheardAttack())
            AnswerLate();
        else if (_opponentAttack?.CurrentAction == null || _isAntiStallActive)
            ChooseAttackOrDefence();
        else
            Owner.ToggleDefenceBehaviour();
    }

    /// <summary>
    /// Draws a distance and a time to hold it. A burst asks for no wait, so defence gives way to
    /// idle again. While the opponent's focus is unavailable, each entry adds AggressionWeight,
    /// which makes a later attack likelier.
    /// </summary>
    public override void OnEnteredDefence()
    {
        MinimalDesiredDistance = 0;
        MoveMarker(Dice.Between(CurrentAiBehavior.MinDefenceDistance, CurrentAiBehavior.MaxDefenceDistance));
        GoToIdle(_isAntiStallActive ? 0 : DefenceWait());
        if (!IsOpponentFocusAvailable)
            CurrentAggression += CurrentAiBehavior.AggressionWeight;
    }

    public override void OnBackJumpComplete()
    {
        // An action without a definition also counts as an attack, since only the Defence subset
        // is left out.
        if (_opponentAttack?.CurrentAction is { } action && action.Def?.Subset != BattleActionSubset.Defence)
            Owner.OnOpponentAttack();
    }

    public override void Dispose()
    {
        if (_isDisposed)
            return;

        _isDisposed = true;
        Unsubscribe();
        ClearTimers();
        StopBeatTimer();
        base.Dispose();
    }

    /// <summary>
    /// Asks about the level, whereas OrigAiBehavior.IsTutorial asks about the behaviour row. A
    /// missing mediator or an unknown level counts as no tutorial.
    /// </summary>
    private bool IsTutorialSection =>
        GameMediator != null
        && _definitions?.LevelDefsById.GetValueOrDefault(GameMediator.CurrentLevelId) is { IsTutorial: true };

    private float DefenceWait() => Dice.Between(CurrentAiBehavior.MinDefenceTime, CurrentAiBehavior.MaxDefenceTime);

    private void ChooseAttackOrDefence()
    {
        ClearTimers();
        StartTimer(Dice.Between(CurrentAiBehavior.MinTimeInIdle, CurrentAiBehavior.MaxTimeInIdle), DecideAfterWait);
    }

    /// <summary>
    /// Focus moves aggression before the draw, and the change stays for later decisions. With a
    /// maximum of 100, a value of 80 passes the 75 mark and lifts aggression from 0.5 to 0.7; a
    /// value of 20 lowers it to 0.3; a value of 50 leaves it alone.
    /// </summary>
    private void DecideAfterWait()
    {
        var isRaised = false;
        if (
            IsOpponentFocusAvailable
            && _player?.ViewModel.IsInFocusTutorial != true
            && Owner.SportsmanFocus is { } focus
        )
        {
            // The products are taken in double precision, as the thresholds were tuned.
            if (focus.CurrentFocusValue >= HighFocusShare * (double)focus.MaxFocus)
            {
                CurrentAggression += FocusAggressionStep;
                isRaised = true;
            }
            else if (focus.CurrentFocusValue <= LowFocusShare * (double)focus.MaxFocus)
            {
                CurrentAggression -= FocusAggressionStep;
            }
        }

        // With high focus a single draw picks attack or defence, and provoking is left out. The
        // other cases go through AttackOrDefend.
        if (isRaised && Draw() < CurrentAggression)
            Owner.ToggleAttackBehaviour();
        else if (isRaised)
            Owner.ToggleDefenceBehaviour();
        else
            AttackOrDefend();
    }

    /// <summary>
    /// Uses two separate draws. With aggression 0.6 and a provoke chance of 0.25, even draws give
    /// defence 40%, provocation 15% and attack 45% of the time.
    /// </summary>
    private void AttackOrDefend()
    {
        if (Draw() >= CurrentAggression)
            Owner.ToggleDefenceBehaviour();
        else if (Draw() < CurrentAiBehavior.ChanceToProvokeOppAttack)
            Owner.ToggleProvokeBehaviour();
        else
            Owner.ToggleAttackBehaviour();
    }

    /// <summary>A distance nearer than the closest approach stands at the closest approach, on the far side.</summary>
    private void MoveMarker(float distance)
    {
        if (DesiredPoint == null)
            return;

        if (distance < SportsmanMovement.MinDistanceToOpponent)
            distance = -SportsmanMovement.MinDistanceToOpponent;
        DesiredPoint.LocalPosition = DesiredPoint.LocalPosition with { Z = distance };
    }

    private static Transform? MakeMarker(AISportsman owner)
    {
        if (owner.Opponent is not { } opponent)
            return null;

        var marker = new SceneObject(MarkerName, opponent.Owner);
        marker.Add<AIDesiredPoint>(point => point.OwnerSportsman = owner);
        return marker.Transform;
    }

    private void GoToIdle(float seconds)
    {
        ClearTimers();
        StartTimer(seconds, Owner.ToggleIdleBehaviour);
    }

    // These timers step twice a frame, as the design rows' idle and defence times were tuned.
    private void StartTimer(float seconds, Action onTimeOut)
    {
        if (_updates == null)
            return;

        // Overwrites the field without stopping what it held, so callers run ClearTimers first;
        // otherwise the old wait could still fire its decision.
        _currentTimer = new Timer(_updates, seconds, onTimeOut);
        _currentTimer.Run();
    }

    /// <summary>
    /// Safe to repeat, as the field ends up null. The anti-spam and anti-stall countdowns are plain
    /// numbers and are not touched.
    /// </summary>
    private void ClearTimers()
    {
        _currentTimer?.Stop();
        _currentTimer?.Dispose();
        _currentTimer = null;
    }
}
