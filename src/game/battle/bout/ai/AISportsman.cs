/*
 * Drives a fighter through a bout by tying its lifecycle calls to a decision object and a state
 * machine. Choosing settings leads to a design preset and a working copy of it; each round start
 * builds a decision from both and restarts the machine. While a decision exists, every update
 * refreshes the distances and then ticks it. Pausing, the end of a round and the end of the battle
 * dispose the decision, so a null decision means no brain is running. Event subscriptions span the
 * whole battle, from PrepareForBattle to BattleEnd or destruction.
 */
using System.Globalization;
using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.Utils;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>
/// The fencer on the far side when no person drives it: a fighter whose controls come from a decision logic,
/// made anew each round, that a small machine puts in order.
/// </summary>
public sealed partial class AISportsman : Sportsman
{
    /// <summary>Depth of the zone at the computer's own end of the piste in which it counts as cornered.</summary>
    public const float CornerRestriction = 0.3f;

    /// <summary>
    /// Aliases for the machine's events. Some differ in wording from the enum, such as evtGoToIdle
    /// for OnIdle, so search for both names when tracing a transition.
    /// </summary>
    public const AILogic.FsmEvent evtAIStart = AILogic.FsmEvent.OnAIStart;
    public const AILogic.FsmEvent evtAttackBehaviour = AILogic.FsmEvent.OnAttackBehaviour;
    public const AILogic.FsmEvent evtOpponentAttack = AILogic.FsmEvent.OnOpponentAttack;
    public const AILogic.FsmEvent evtDefenceBehaviour = AILogic.FsmEvent.OnDefenceBehaviour;
    public const AILogic.FsmEvent evtProvokeBehaviour = AILogic.FsmEvent.OnProvokeBehaviour;
    public const AILogic.FsmEvent evtGoToIdle = AILogic.FsmEvent.OnIdle;
    public const AILogic.FsmEvent evtAttackActionApprove = AILogic.FsmEvent.OnAttackActionApprove;
    public const AILogic.FsmEvent evtActionStarted = AILogic.FsmEvent.OnActionStarted;
    public const AILogic.FsmEvent evtDefenceActionApproved = AILogic.FsmEvent.OnDefenceActionApprove;
    public const AILogic.FsmEvent evtOnBackJumpComplete = AILogic.FsmEvent.OnBackJumpComplete;
    public const AILogic.FsmEvent evtActionExecuted = AILogic.FsmEvent.OnActionExecuted;
    public const AILogic.FsmEvent evtDefenceAction = AILogic.FsmEvent.OnDefenceAction;
    public const AILogic.FsmEvent evtCounterAttack = AILogic.FsmEvent.OnCounterAttack;
    public const AILogic.FsmEvent evtAwaitCounterAttack = AILogic.FsmEvent.OnCounterAttackAwait;
    public const AILogic.FsmEvent evtOnBackJump = AILogic.FsmEvent.OnBackJump;

    private const string DefaultName = "AI";
    private const string WhippingBoySettings = "tutorial_battle_whipping_boy";

    // Scaled seconds between deciding to provoke and doing it.
    private const float ProvokeDelay = 0.22f;

    /// <summary>
    /// This and the three dependencies below are filled by BuildUp in Init, and their users test
    /// them for null.
    /// </summary>
    [Dependency]
    private AISettingsPresetHolder? _presets;

    [Dependency]
    private AILogicHolder? _logicHolder;

    [Dependency]
    private PlayerBackJump? _backJump;

    [Dependency]
    private SportsmanCustomizationAI? _customization;

    private SportsmanConstructor? _constructor;
    /// <summary>
    /// Made only by RestartBrain; null between rounds and while paused, which is what SafeUpdate
    /// and the event handlers test.
    /// </summary>
    private AIDecisionBase? _decision;
    private AISettingsDef? _settings;
    private AIBehaviorDef? _originalPreset;
    private PlayerAttack? _opponentAttack;
    private PlayerAttack? _ownAttack;
    private AIMovement? _movement;
    private CharacterFSMHolder? _characterFsm;
    private Vector3 _lastPosition;
    /// <summary>
    /// Cleared by RestartBrain, so a provocation decided before a restart does not carry over it.
    /// </summary>
    private bool _isProvokePending;
    private AIMode _brainMode = AIMode.Normal;

    public event Action? EventCardEquipped;

    public AISettingsDef? CurrentSettingsDef
    {
        get => _settings;
        set
        {
            // Null is stored too, but leaves the behaviour preset already in use untouched.
            _settings = value;
            if (value != null)
                ChoosePreset(value);
        }
    }

    /// <summary>The design row in use, never changed; setting it makes a fresh working copy and switches the brain on.</summary>
    public AIBehaviorDef? OriginalBehaviourPreset
    {
        get => _originalPreset;
        set
        {
            _originalPreset = value;
            // A new object rather than an overwrite: a decision already running keeps the copy it
            // was made with until RestartBrain. Restarting does not copy the row again, so changes
            // made to the working copy outlast a round.
            CurrentBehaviourPreset = new AIBehaviorDef();
            value?.CopyTo(CurrentBehaviourPreset);
            BrainMode = AIMode.Normal;
        }
    }

    /// <summary>The working copy, which the decision logic may change during the bout.</summary>
    public AIBehaviorDef CurrentBehaviourPreset { get; private set; } = new();

    /// <summary>
    /// Settled in Wire: false in the tutorial or when the critical slot has no action.
    /// </summary>
    public bool CanUseCriticalAction { get; private set; }

    /// <summary>
    /// Goes false when the critical attack starts cooling down and returns to CanUseCriticalAction
    /// when that ends; ChooseAttackSlot reads it.
    /// </summary>
    public bool IsCriticalHitReady { get; private set; }

    public bool IsDebugLog { get; set; }

    /// <summary>Signed along the fencer's facing, in units per second.</summary>
    public float CurrentSpeed { get; private set; }

    /// <summary>
    /// When this is a feint and the opponent feints again, ChooseDefenceAction sets its draw to 0,
    /// which favours beating the attack over parrying it.
    /// </summary>
    public BattleActionFamily LastActionHittedMe { get; set; }

    /// <summary>Off pauses the brain at once and lets go of the controls.</summary>
    public AIMode BrainMode
    {
        get => _brainMode;
        set
        {
            _brainMode = value;
            // Switching to another mode only records it; the brain itself starts at the next
            // RestartBrain.
            if (value != AIMode.Off)
                return;

            PauseBrain();
            Input?.Stop();
        }
    }

    public bool IsAiDriven => BrainMode != AIMode.Off;

    public AIDecisionBase? Decision => _decision;

    public PlayerBackJump? BackJump => _backJump;

    public AIMovement? MovementComp => _movement;

    /// <summary>Looked up on every call.</summary>
    public AIInput? Input => Get<AIInput>();

    public PlayerAttack? OpponentAttack => _opponentAttack;

    public BattleAction? OpponentCurrentAction => _opponentAttack?.CurrentAction;

    public PlayerAttack? OwnAttack => _ownAttack;

    public AILogicHolder? LogicHolder => _logicHolder;

    public void SetBehaviourById(string id) => CurrentSettingsDef = _presets?.GetPresetById(id);

    public void PauseBrain()
    {
        if (_logicHolder != null)
            _logicHolder.Enabled = false;
        _decision?.Dispose();
        // Cleared as well as disposed, so SafeUpdate and later events find nothing to call.
        _decision = null;
    }

    /// <summary>Without a behaviour from the design tables the brain stays paused: it would fence with every value 0.</summary>
    public void RestartBrain()
    {
        if (_originalPreset == null)
        {
            Debug.LogError("The opponent has no behaviour to fence with.");
            PauseBrain();
            return;
        }

        _isProvokePending = false;
        // Disposing the old decision destroys the object that owns its distance marker, which
        // would otherwise stay in the world after each restart.
        _decision?.Dispose();
        _decision = MakeDecision(_originalPreset);
        // Without a machine the decision still exists and is ticked, but SafeUpdate skips the
        // distance refresh.
        if (_logicHolder == null)
            return;

        _logicHolder.Enabled = true;
        // Sent last, so the states entered on restart find the new decision in place and the
        // machine enabled.
        _logicHolder.ProcessEvent(AILogic.FsmEvent.RESTART);
    }

    public void SetEquipmentCards(List<ItemCardState> cards, bool useDefaultReplacement)
    {
        if (_customization == null)
            return;

        foreach (var card in cards)
        {
            // A card whose id is not in the tables is skipped and the rest are still equipped.
            if (SharedLogicCore.Defs.ItemCardsById.TryGetValue(card.Id, out var def))
                _customization.EquipItemCard(def);
        }

        if (useDefaultReplacement)
            _customization.EquipDefaultReplacementItems();
    }

    protected override string StandInName => DefaultName;

    public override void Init()
    {
        // Injection comes before the base initialisation, so the dependencies are already set
        // while that runs.
        ContainerHolder.Container.BuildUp(this);
        base.Init();
        ViewModel.Name = DefaultName;
        _characterFsm = Get<CharacterFSMHolder>();
    }

    public override void OnRoundFinished()
    {
        base.OnRoundFinished();
        // Stops the brain whatever the mode and leaves BrainMode alone, so an AI-driven fencer
        // starts again at the next RoundStarted.
        _decision?.Dispose();
        _decision = null;
        if (_logicHolder != null)
            _logicHolder.Enabled = false;
    }

    public override void BattleEnd()
    {
        base.BattleEnd();
        if (IsAiDriven)
            PauseBrain();
        // Outside the mode check, because the brain may have been switched off after Wire
        // subscribed; it does nothing when not wired.
        Unwire();
    }

    public override void PrepareForBattle()
    {
        base.PrepareForBattle();
        if (IsAiDriven)
            Wire();
    }

    public override void RoundStarted()
    {
        base.RoundStarted();
        if (!IsAiDriven)
            return;

        // One point short of winning, a tutorial fencer changes settings: with MaxPoints 5 this
        // happens from 4 points of its own. It must precede RestartBrain, which builds the
        // decision from the preset chosen here.
        if (
            _originalPreset is { IsTutorial: true }
            && GameManager.RoundLogic is { } round
            && Points >= round.MaxPoints - 1
        )
            SetBehaviourById(WhippingBoySettings);

        RestartBrain();
        StopMovement();
        _characterFsm?.ProcessEvent("ExitSabreIdle");
    }

    public override void EquipItemCards(List<ItemCardState> cards)
    {
        ItemCards = cards;
        var level = SharedLogicCore.Defs.LevelDefsById.GetValueOrDefault(GameManager.CurrentLevelId);
        var additions = level == null ? null : CampaignLevelUtils.GetAdditionEffects(level);
        var effects = new CardSetEffectsContainerFactory(SharedLogicCore).GetContainer(cards, additions);
        SetCardSetEffectContainer(effects);
        // Raised after the effects are set, so listeners see the new cards and effects together.
        EventCardEquipped?.Invoke();
        if (GameManager.BattleMode == CampaignEventType.CampaignEventTypeTryCustomization)
            Debug.Log(string.Format(CultureInfo.InvariantCulture, "Opponent power equals {0}", effects.Power));
    }

    /// <summary>A line in the frame-stamped debug log, only when asked for.</summary>
    public void Log(string text)
    {
        if (IsDebugLog)
            LogUtils.FrameLog(text);
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        // Measured even with no brain, so the previous position stays current and the next round
        // does not begin with a false leap in speed.
        MeasureSpeed();
        if (_decision == null)
            return;

        // Distances come first, so the decision works from this frame's positions.
        if (_logicHolder is { Enabled: true })
            UpdateDistances();
        _decision.Update();
    }

    protected override void OnDestroy()
    {
        Unwire();
        base.OnDestroy();
    }

    private AIDecisionSimple MakeDecision(AIBehaviorDef original) => new(this, null, original, CurrentBehaviourPreset);

    private void MeasureSpeed()
    {
        var position = Transform.Position;
        var moved = position - _lastPosition;
        var delta = World.Time.Delta;
        // The sign comes from the facing: 0.1 units backwards in 0.02 seconds gives -5. A step
        // exactly sideways gives 0, as does a frame with no elapsed time, which also avoids
        // dividing by zero.
        CurrentSpeed = delta > 0 ? moved.Length() / delta * Math.Sign(Vector3.Dot(Transform.Forward, moved)) : 0;
        _lastPosition = position;
    }

    // The last stage of a bracket is played one skill level lower, never below the lowest.
    private void ChoosePreset(AISettingsDef row)
    {
        var skills = SharedLogicCore.Context.PlayerSkillModule;
        var defs = SharedLogicCore.Defs;
        var level =
            GameManager.CurrentLevel == null ? null : defs.LevelDefsById.GetValueOrDefault(GameManager.CurrentLevelId);
        // On the last stage, skill level 4 fetches the row for 3, and level 0 stays at 0 through
        // the Max. Single-stage levels, earlier stages and an unknown level use the player's skill
        // unchanged.
        var preset =
            level != null && level.IsMultiStaged(defs) && level.IsLastStage(defs)
                ? skills.GetPveAiBehavior(row, Math.Max(skills.CurrentPveSkillLevel - 1, 0))
                : skills.GetPveAiBehaviorBySkill(row);
        if (preset == null)
        {
            Debug.LogError($"The opponent's settings \"{row.Id}\" lead to no behaviour in the design tables.");
            // The previous preset and its working copy remain in use.
            return;
        }

        // Assigned through the property, since its setter makes the working copy and switches the
        // brain on.
        OriginalBehaviourPreset = preset;
    }
}
