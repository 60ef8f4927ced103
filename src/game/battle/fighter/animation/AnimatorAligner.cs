using System.Numerics;

namespace Tavrel;

/// <summary>
/// Moves the fighter along the piste by its clips' travel. In a bout it keeps each fighter between its own end and a
/// gap before the opponent's, never farther than a maximum from the opponent, and makes two fighters who close in
/// push each other rather than pass through. Elsewhere, and in cutscene states, the travel is applied as it is.
/// </summary>
public sealed class AnimatorAligner : InitableBehaviour
{
    private const string CutsceneTag = "Cutscene";
    private const string MultiTransitionParameter = "MultiTransition";

    private bool _iAmGoingRight;
    private float _minDistanceBetweenOpponents;
    private float _maxDistanceBetweenOpponents;
    private float _multiTransitionSpeedModifier = 0.5f;
    private bool _collision;
    private Mode _mode = Mode.Restricted;
    private Animator? _animator;
    private AnimEventDispatcher? _animEventDispatcher;
    private SportsmanConstructor? _opponentConstructor;
    private AnimatorAligner? _opponentAligner;

    [Dependency]
    private GameBBMediator? _gameManager;

    public enum Mode
    {
        Restricted = 0,
        Free = 1,
    }

    /// <summary>The fighter's root, which this moves.</summary>
    public Transform? Target { get; set; }

    public double SpeedMultiplier { get; set; } = 1;

    /// <summary>Moves freely along the piste at the clips' speed.</summary>
    public bool IgnoreMovementRestrictions { get; set; }

    public bool IgnoreOpponent { get; set; }

    /// <summary>World x of the fighter's own end limit.</summary>
    public float MyMoveRestrictionX { get; set; }

    /// <summary>World x of the opponent's end limit.</summary>
    public float OppMoveRestrictionX { get; set; }

    /// <summary>Facing increasing x.</summary>
    public bool IAmGoingRight => _iAmGoingRight;

    public bool IAmGoingLeft => !_iAmGoingRight;

    public bool Collision => _collision;

    public Vector3 Position => Transform.Position;

    /// <summary>How far the opponent will be once this step's travel is applied.</summary>
    public float DistanceBetweenOpponents =>
        _opponentAligner == null
            ? 0
            : MathF.Abs(_opponentAligner.Position.X - (TargetX + (_animator?.RootDisplacement.X ?? 0)));

    private float TargetX => Target?.Position.X ?? Transform.Position.X;

    public void SetMoveRestriction(float myRestrictionPoint, float oppRestrictionPoint, bool isFacingRight) =>
        (MyMoveRestrictionX, OppMoveRestrictionX, _iAmGoingRight) = (
            myRestrictionPoint,
            oppRestrictionPoint,
            isFacingRight
        );

    public void SetDistanceBetweenOpponents(float min, float max) =>
        (_minDistanceBetweenOpponents, _maxDistanceBetweenOpponents) = (min, max);

    /// <summary>0 at the fighter's own end, 1 at the opponent's; not clamped.</summary>
    public float RelativePosition() =>
        _iAmGoingRight
            ? (TargetX - MyMoveRestrictionX) / (OppMoveRestrictionX - MyMoveRestrictionX)
            : 1 - (TargetX - OppMoveRestrictionX) / (MyMoveRestrictionX - OppMoveRestrictionX);

    public void OnOpponentModelChanged() => _opponentAligner = _opponentConstructor?.AnimatorAligner;

    public void OnAnimatorStateEnter(AnimationStateInfo info) =>
        _mode = info.Tag == CutsceneTag ? Mode.Free : Mode.Restricted;

    protected override void SafeStart()
    {
        base.SafeStart();
        (_animator, _animEventDispatcher) = (Get<Animator>(), Get<AnimEventDispatcher>());
        Target = Owner.Parent?.Transform;
        FindOpponent();
        if (_animEventDispatcher != null)
            _animEventDispatcher.OnAnimatorStateEnterEvent += OnAnimatorStateEnter;

        if (_animator != null)
            _animator.RootMoved += OnRootMoved;

        (_mode, SpeedMultiplier) = (Mode.Restricted, 1);
    }

    protected override void OnDestroy()
    {
        _opponentConstructor?.UnsubscribeOnModelChanged(OnOpponentModelChanged);
        if (_animEventDispatcher != null)
            _animEventDispatcher.OnAnimatorStateEnterEvent -= OnAnimatorStateEnter;

        if (_animator != null)
            _animator.RootMoved -= OnRootMoved;
    }

    // The opponent's body may be built after this one.
    private void FindOpponent()
    {
        if (_opponentConstructor != null || Target?.Owner.Get<Sportsman>()?.Opponent is not { } opponent)
            return;

        _opponentConstructor = opponent.BodyConstructor;
        _opponentConstructor?.SubscribeOnModelChanged(OnOpponentModelChanged);
    }

    private void OnRootMoved()
    {
        if (!Initialized || Target is not { } target || target.Owner.Parent != null || _animator is not { } animator)
            return;

        FindOpponent();
        if (_gameManager?.IsInArena ?? false)
            MoveInBout(target, animator);
        else if (!float.IsNaN(animator.RootDisplacement.X))
            target.Position += animator.RootDisplacement;
    }

    private void MoveInBout(Transform target, Animator animator)
    {
        if (_opponentAligner?._animator is not { } opponentAnimator)
            return;

        if (_mode == Mode.Free)
        {
            target.Position += animator.RootDisplacement;
            return;
        }

        var position = target.Position;
        var step = Time.Delta;
        if (IgnoreMovementRestrictions)
        {
            target.Position = position with
            {
                X = (float)(position.X + animator.RootVelocity.X * SpeedMultiplier * step),
            };
            return;
        }

        var interrupted = animator.IsInTransition() && animator.GetBool(MultiTransitionParameter);
        var opponentVelocity = IgnoreOpponent ? animator.RootVelocity.X : opponentAnimator.RootVelocity.X;
        var ownVelocity = animator.RootVelocity.X * (interrupted ? _multiTransitionSpeedModifier : 1);
        var closing = _iAmGoingRight ? ownVelocity >= opponentVelocity : ownVelocity <= opponentVelocity;
        _collision = closing && DistanceBetweenOpponents < _minDistanceBetweenOpponents;
        var speed = _collision ? (opponentVelocity + ownVelocity) / 2 : ownVelocity;
        var candidate = position with { X = (float)((double)position.X + speed * SpeedMultiplier * step) };
        target.Position = ProcessPosRestrictions(candidate, target, animator);
    }

    // The front test looks at where the travel would carry the body, not at the candidate.
    private Vector3 ProcessPosRestrictions(Vector3 candidate, Transform target, Animator animator)
    {
        var carried = Transform.Position.X + animator.RootDisplacement.X;
        if (_iAmGoingRight)
        {
            var front = OppMoveRestrictionX - _minDistanceBetweenOpponents;
            candidate.X = MathF.Max(candidate.X, MyMoveRestrictionX);
            if (carried > front)
                return target.Position with { X = front };
        }
        else
        {
            var front = OppMoveRestrictionX + _minDistanceBetweenOpponents;
            candidate.X = MathF.Min(candidate.X, MyMoveRestrictionX);
            if (carried < front)
                return target.Position with { X = front };
        }

        if (!IgnoreOpponent && DistanceBetweenOpponents > _maxDistanceBetweenOpponents)
            return target.Position;

        return candidate;
    }
}
