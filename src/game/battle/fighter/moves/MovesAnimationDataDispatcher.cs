using System.Numerics;
using S;

namespace Tavrel;

/// <summary>
/// Picks, when the fighter starts an attack, the recorded move that matches it and the pose from which it started,
/// so that the opponent's logic can foresee where the blade will go. It also records frames for the recorder.
/// </summary>
public sealed class MovesAnimationDataDispatcher : Behaviour
{
    private const string StepDistParameter = "StepDist";

    [Dependency]
    private SportsmanConstructor? _sportsmanConstructor;

    [Dependency]
    private PlayerAttack? _playerAttack;

    [Dependency]
    private MovesAnimationDataContainer? _animationData;

    private readonly List<MoveRecordData> _candidates = [];
    private bool _isSubscribed;

    /// <summary>The record of the last attack started; a defence leaves it as it was.</summary>
    public MoveRecordData? CurrentMoveData { get; private set; }

    public Vector3 StartAttackPosition { get; private set; }

    public Quaternion StartAttackRotation { get; private set; } = Quaternion.Identity;

    private Animator? BodyAnimator => _sportsmanConstructor?.Animator;

    private AnimationId CurrentAnimId => _sportsmanConstructor?.AnimEventDispatcher?.AnimId ?? AnimationId.AnimNoneId;

    /// <summary>The record of this body for the action, started from the animation playing now.</summary>
    public MoveRecordData? GetMoveData(BattleActionType actionType)
    {
        var data = _animationData?.Data;
        var records = _sportsmanConstructor?.Gender == PlayerChar.Man ? data?.ManRecords : data?.WomanRecords;
        var from = CurrentAnimId;
        _candidates.Clear();
        foreach (var record in records ?? [])
        {
            if (record.ActionType == actionType && record.FromAnim == from)
                _candidates.Add(record);
        }

        if (_candidates.Count == 0)
        {
            EngineLog.Warning($"Can't find appropriate record for {from}>>{actionType}");
            return null;
        }

        if (_candidates.Count > 1 && from is AnimationId.AnimMoveForward or AnimationId.AnimMoveBackward)
            SortByStep();

        var found = _candidates[0];
        _candidates.Clear();
        return found;
    }

    /// <summary>The frame of the animation playing now, counted from its start and not wrapped; -1 without one.</summary>
    public int GetCurrentAnimFrameNum()
    {
        if (BodyAnimator is not { Graph: not null } animator)
            return -1;

        var clips = animator.CurrentClips();
        if (clips.IsEmpty)
            return -1;

        var state = animator.CurrentState();
        var frames = (int)(clips[0].Clip.FrameRate * state.Length);
        return (int)(state.Progress * frames);
    }

    public bool IsInTransition() => BodyAnimator is { Graph: not null } animator && animator.IsInTransition();

    public MoveFrameState GetAttackFrameState() =>
        _playerAttack?.Damager is { Enabled: true } ? MoveFrameState.FrameDamage
        : _playerAttack?.CurrentActionData is { IsInBlock: true } ? MoveFrameState.FrameBlock
        : MoveFrameState.FrameNotActive;

    /// <summary>This frame of the fighter, in the space of the pose from which the move began.</summary>
    public MoveFrameData GetCurrentAttackFrameData(Vector3 startPosition, Quaternion startRotation)
    {
        var frame = new MoveFrameData { FrameNum = GetCurrentAnimFrameNum() };
        frame.ChestCollisionPos = ToMove(_sportsmanConstructor?.ChestHitBox?.Transform.Position);
        frame.HeadCollisionPos = ToMove(_sportsmanConstructor?.HeadHitBox?.Transform.Position);
        frame.WeaponRootPos = ToMove(_playerAttack?.Damager?.WeaponRoot);
        frame.WeaponTipPos = ToMove(_playerAttack?.Damager?.WeaponTip);
        frame.AttackerPos = ToMove(Transform.Position);
        frame.State = GetAttackFrameState();
        frame.AnimId = CurrentAnimId;
        frame.IsInTransition = IsInTransition();
        return frame;

        Vect3 ToMove(Vector3? point) =>
            VectorUtils.ToProtobufV3(
                VectorUtils.InverseTransformPoint(startPosition, startRotation, Vector3.One, point ?? default)
            );
    }

    protected override void OnStart()
    {
        ContainerHolder.Container.BuildUp(this);
        if (_playerAttack == null)
            return;

        _playerAttack.OnPreActionRun += OnPreActionRun;
        _isSubscribed = true;
    }

    protected override void OnDestroy()
    {
        if (_isSubscribed && _playerAttack is { IsAlive: true })
            _playerAttack.OnPreActionRun -= OnPreActionRun;
    }

    private void OnPreActionRun(BattleAction action)
    {
        if (action.Def?.Subset == BattleActionSubset.Defence)
            return;

        var type = action.Type;
        if (action.Def is { Critical: true })
            type = Enum.Parse<BattleActionType>(type.ToString().Replace("Critical", "", StringComparison.Ordinal));

        (StartAttackPosition, StartAttackRotation) = (Transform.Position, Transform.Rotation);
        CurrentMoveData = GetMoveData(type);
    }

    // The nearest blend first, then the nearest phase of the step's cycle.
    private void SortByStep()
    {
        var stepDist = BodyAnimator?.GetFloat(StepDistParameter) ?? 0;
        var phase = (BodyAnimator?.CurrentState().Progress ?? 0) % 1;
        _candidates.Sort(
            (a, b) =>
            {
                var byBlend = MathF.Abs(stepDist - a.BlendParameter).CompareTo(MathF.Abs(stepDist - b.BlendParameter));
                return byBlend != 0
                    ? byBlend
                    : MathF.Abs(phase - a.NormalizedTime).CompareTo(MathF.Abs(phase - b.NormalizedTime));
            }
        );
    }
}
