using KorvoLib.Localization;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>
/// The round logic of a lesson: the bout's usual touches and rounds, driven by an ordered list of steps of which one
/// is current. A step marked round-ending ends the bout round; the last one ends the bout as the player's win.
/// </summary>
public abstract class TutorialRoundBase : RealtimeRound
{
    private const string MessageBoxName = "MessageBoxEventScreen";

    [Dependency]
    protected LocalizationData Localization = null!;

    [Dependency]
    protected CommandProcessor CommandProcessor = null!;

    private MessageBoxScreen? _messageBox;
    private DynamicCamera? _battleCamera;

    protected TutorialRoundBase(CampaignEventType battleMode)
        : base(battleMode)
    {
        ContainerHolder.Container.BuildUp(typeof(TutorialRoundBase), this);
        MovesInteractionRules = new MovesInteractionRulesStandard();
        PlayerAttack.OnPreActionRun += OnPlayerActionStart;
        OpponentAttack.OnPreActionRun += OnOpponentActionStart;
        PlayerAttack.OnActionEnd += OnPlayerActionEnd;
        OpponentAttack.OnActionEnd += OnOpponentActionEnd;
        _messageBox = MessageBoxScreen.Show(MessageBoxName);
        Gui.Hide(_messageBox.Owner);
    }

    /// <summary>The lesson's steps in their order; the round owns them.</summary>
    public List<TutorialRoundStepBase> Steps { get; } = [];

    /// <summary>Only grows, from 0 to the number of steps.</summary>
    public int CurrentStepIdx { get; private set; }

    public TutorialRoundStepBase? CurrentStep => CurrentStepIdx < Steps.Count ? Steps[CurrentStepIdx] : null;

    /// <summary>The camera that films the fight, found on first use.</summary>
    public DynamicCamera? BattleCamera =>
        _battleCamera ??= ContainerHolder.Container.Resolve<FightingCameraSelector>()?.UsedCamera?.Get<DynamicCamera>();

    // Without focus in a lesson, unless the lesson teaches it.
    public override float FocusMultiplier => 0;

    public override void PrepareForNewRound()
    {
        base.PrepareForNewRound();
        CurrentStep?.Prepare(GoToNextStep, OnStepRepeatsChanged);
        Gui.Get<HUDScreen>()?.SetTutorialMode(IsTutorialHUD());
    }

    public override bool IsJudgeVOEnabled() => false;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSimple();

    public override int GetPlayerPoints() => 0;

    public override int GetOpponentPoints() => 0;

    public override void StartRound()
    {
        base.StartRound();
        CurrentStep?.Activate();
    }

    public override void OnResetSportsmans(StartRoundScreen screen)
    {
        base.OnResetSportsmans(screen);
        CurrentStep?.OnResetSportsmans();
    }

    // The step hears of a touch before the round counts it, so that its own count may end the round first.
    public override void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        CurrentStep?.OnPlayerDealDamage(battleAction);
        AddPlayerHit(battleAction);
    }

    public override void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        CurrentStep?.OnOpponentDealDamage(battleAction);
        AddOpponentHit(battleAction);
    }

    /// <summary>Points won as the bout round ends; the lessons whose rounds are ended by steps alone say no.</summary>
    public virtual bool ShouldUpdatePoints() => true;

    /// <summary>Hands the lesson's input screen to every step.</summary>
    public virtual void ProcessInputScreen(BattleInputTutorialScreen screen)
    {
        foreach (var step in Steps)
            step.SetupInputScreen(screen);
    }

    public virtual bool IsTutorialHUD() => true;

    /// <summary>Called with the current step's new count; a hook for lessons.</summary>
    public virtual void OnStepRepeatsChanged(int repeats) { }

    /// <summary>Moves on from the current step, which calls this when it is done.</summary>
    public virtual void GoToNextStep()
    {
        if (CurrentStep is not { } step)
        {
            CurrentStepIdx++;
            PrepareCurrentStep();
            return;
        }

        if (step.ContinueToNextRound)
        {
            // The step stays current, with its count, and starts again in the next bout round.
            FinishRound();
            return;
        }

        var isRoundEnding = step.IsRoundEnding;
        step.Dispose();
        CurrentStepIdx++;
        if (!isRoundEnding)
        {
            PrepareCurrentStep();
            return;
        }

        if (CurrentStepIdx >= Steps.Count)
            Player.Points = MaxPoints;
        if (ShouldUpdatePoints())
            UpdatePoints();
        FinishRound();
    }

    /// <summary>True when the current step is exactly of that class.</summary>
    public bool GetCurrentType(Type type) => CurrentStep?.GetType() == type;

    public override void Dispose()
    {
        base.Dispose();
        PlayerAttack.OnPreActionRun -= OnPlayerActionStart;
        OpponentAttack.OnPreActionRun -= OnOpponentActionStart;
        PlayerAttack.OnActionEnd -= OnPlayerActionEnd;
        OpponentAttack.OnActionEnd -= OnOpponentActionEnd;
        foreach (var step in Steps)
            step.Dispose();
        Opponent.BodyConstructor?.SetEnabled(true);
        if (_messageBox is { IsAlive: true })
            Gui.Close(_messageBox.Owner);
        _messageBox = null;
    }

    private void PrepareCurrentStep()
    {
        if (CurrentStep is not { } next)
            return;

        next.Prepare(GoToNextStep, OnStepRepeatsChanged);
        next.Activate();
    }

    private void OnPlayerActionStart(BattleAction action) => CurrentStep?.OnPlayerAction(action);

    private void OnOpponentActionStart(BattleAction action) => CurrentStep?.OnOpponentAction(action);

    private void OnPlayerActionEnd() => CurrentStep?.OnPlayerActionEnd();

    private void OnOpponentActionEnd() => CurrentStep?.OnOpponentActionEnd();
}
