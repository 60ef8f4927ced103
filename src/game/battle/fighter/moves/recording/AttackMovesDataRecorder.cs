/*
 * Holds the state of a recording run and the means to name and play animation states. OnCreate
 * admits one live instance, fills the name maps and takes the attacks and start controllers from
 * the generator. Nothing is recorded until the machine's Begin calls StartRecording, which also
 * loads the blend times. From then on OnUpdate polls the active start controller; its report goes
 * to the machine as an event, and the machine answers by calling the next recording step.
 */
using System.Numerics;
using KorvoLib.AnimationTransitionStorage;
using S;
using static S.AnimationId;

namespace Tavrel.AttackMovesData;

/// <summary>
/// Records the fighter's attacks for the opponent's foresight: it brings the fighter into each start situation,
/// orders each attack from there and samples the blade frame by frame until the attack is over. Its steps are run
/// by the machine on the same object, to which it reports by named events.
/// </summary>
public sealed partial class AttackMovesDataRecorder : Behaviour
{
    /// <summary>
    /// FakeGraphFsm.SendEvent switches on these constants; an event without a case there is dropped
    /// silently.
    /// </summary>
    public const string EvtOnStartAnimationReady = "OnStartAnimationReady";
    public const string EvtOnDamagerActive = "OnDamagerActive";
    public const string EvtOnDamagerDisabled = "OnDamagerDisabled";
    public const string EvtOnBlockStarted = "OnBlockStarted";
    public const string EvtOnBlockEnded = "OnBlockEnded";
    public const string EvtOnAttackComplete = "OnAttackComplete";
    public const string EvtOnReadyForNextCycle = "OnReadyForNextCycle";
    public const string EvtAllDataRecorded = "AllDataRecorded";

    // Seconds of standing between two records.
    private const float RestSeconds = 1;

    [Dependency]
    private SportsmanConstructor? _playerConstructor;

    [Dependency]
    private MovesAnimationDataDispatcher? _movesAnimationDataDispatcher;

    private readonly Dictionary<AnimationId, string> _animIdToStateName = [];
    private readonly Dictionary<AnimationId, BattleActionType> _animIdToActionType = [];
    private PlayerMovement? _playerMovement;
    private FakeGraphFsm? _fsm;
    private AnimationId[] _attackAnimations = [];
    private AwaitAnimBaseController[] _awaitAnimationControllers = [];
    /// <summary>
    /// Together with _awaitingAnimationCtrlIdx it selects the pair to record. Both must be valid
    /// indices whenever the pair is read, and CleanUp returns them to 0 for the next run.
    /// </summary>
    private int _awaitingAttackAnimationIdx;
    private int _awaitingAnimationCtrlIdx;
    private MovesAnimationData? _dataToStore;
    /// <summary>
    /// Set from ChooseStartAnimation until ReturnToIdle; RecordFrame does nothing while it is null.
    /// </summary>
    private MoveRecordData? _activeRecordData;
    private TransitionStorage? _transitionStorage;
    private Vector3 _startAttackPosition;
    private Quaternion _startAttackRotation = Quaternion.Identity;
    private AnimEventDispatcher? _stateSource;

    public static AttackMovesDataRecorder? Instance { get; private set; }

    public Animator? Animator => _playerConstructor?.Animator;

    public SportsmanConstructor? Constructor => _playerConstructor;

    /// <summary>The records made so far in this run.</summary>
    public MovesAnimationData? DataToStore => _dataToStore;

    public string GetAnimNameById(AnimationId id) => _animIdToStateName.GetValueOrDefault(id, "");

    /// <summary>Blends from the state now playing, for as long as the game's own table says, or 0.2 s.</summary>
    public void CrossFadeTo(string stateName)
    {
        if (Animator is not { Graph: not null } animator)
            return;

        var current = animator.CurrentState();
        // The blend is a fraction of the playing state: 0.2 s of a 2 s state is 0.1, and a state
        // without length gives 0 instead of a division by zero. A value from the table replaces it
        // unconverted, so it must be in the same unit.
        var blend = current.Length > 0 ? 0.2f / current.Length : 0;
        if (_transitionStorage?.TryGetTime(current.NameHash, stateName, out var table) ?? false)
            blend = table;

        animator.CrossFade(stateName, blend);
    }

    protected override void OnCreate()
    {
        // The newcomer destroys its object and returns before setting anything up, so the live
        // instance keeps its place.
        if (Instance is { IsAlive: true } && Instance != this)
        {
            EngineLog.Error("More than one AttackMovesDataRecorder in the scene");
            Owner.Destroy();
            return;
        }

        Instance = this;
        _fsm = Get<FakeGraphFsm>();
        if (_fsm != null)
            _fsm.Enabled = false;

        BuildMaps();
        _attackAnimations = AttackMovesDataSequencesGenerator.GenerateAttackSequence();
        _awaitAnimationControllers = AttackMovesDataSequencesGenerator.GenerateStartAnimSequence(
            this,
            OnStartAnimReady
        );
    }

    protected override void OnUpdate()
    {
        foreach (var controller in _awaitAnimationControllers)
        {
            // A controller that watches the phase of a step turns IsActive on again after the
            // state is entered, or it would not be polled here.
            if (controller.IsActive)
                controller.Update();
        }
    }

    protected override void OnDestroy()
    {
        CleanUp();
        // A destroyed duplicate was not registered, so it must leave the reference to the first
        // instance alone.
        if (Instance == this)
            Instance = null;
    }

    private void BuildMaps()
    {
        (AnimationId Id, string Name)[] states =
        [
            (AnimNoneId, ""),
            (AnimIdle, "Idle"),
            (AnimMoveForward, "MoveForward"),
            (AnimMoveBackward, "MoveBackward"),
            (AnimJumpBack, "JumpBack"),
            (AnimSabreIdle, "SabreIdle"),
        ];
        foreach (var (id, name) in states)
            _animIdToStateName[id] = name;

        (AnimationId Id, BattleActionType Action)[] actions =
        [
            (AnimJab, BattleActionType.Jab),
            (AnimLunge, BattleActionType.Lunge),
            (AnimParry, BattleActionType.Parry),
            (AnimRemise, BattleActionType.Remise),
            (AnimCounterAttack, BattleActionType.CounterAttack),
            (AnimFeint, BattleActionType.Feint),
            (AnimDoublet, BattleActionType.Doublet),
            (AnimBeat, BattleActionType.Beat),
            (AnimVolt, BattleActionType.Volt),
            (AnimCounterTemp, BattleActionType.CounterTemp),
        ];
        // The state name is the enum member's own text, so AnimJab plays "Jab", and renaming a
        // member breaks the link to the animator. AnimParry and AnimRemise are not in the attack
        // sequence but need their names as start situations.
        foreach (var (id, action) in actions)
        {
            _animIdToStateName[id] = action.ToString();
            _animIdToActionType[id] = action;
        }
    }

    private void LoadTransitions() =>
        _transitionStorage = World.Content.Load<TransitionStorage>(TransitionStorage.ResourcePath);

    private void OnStartAnimReady() => _fsm?.SendEvent(EvtOnStartAnimationReady);
}
