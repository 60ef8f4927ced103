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

    private readonly PisteRules _rules = new();
    private Mode _mode = Mode.Restricted;
    private Animator? _animator;
    private AnimEventDispatcher? _animEventDispatcher;
    private SportsmanConstructor? _opponentConstructor;
    private AnimatorAligner? _opponentAligner;

    [Dependency]
    private GameBBMediator? _gameManager;

    [Dependency]
    private KorvoLib.Replay.ReplayManager? _replayManager;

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

    public bool IgnoreOpponent
    {
        get => _rules.IgnoreOpponent;
        set => _rules.IgnoreOpponent = value;
    }

    /// <summary>World x of the fighter's own end limit.</summary>
    public float MyMoveRestrictionX
    {
        get => _rules.MyMoveRestrictionX;
        set => _rules.MyMoveRestrictionX = value;
    }

    /// <summary>World x of the opponent's end limit.</summary>
    public float OppMoveRestrictionX
    {
        get => _rules.OppMoveRestrictionX;
        set => _rules.OppMoveRestrictionX = value;
    }

    /// <summary>Facing increasing x.</summary>
    public bool IAmGoingRight => _rules.IAmGoingRight;

    public bool IAmGoingLeft => !_rules.IAmGoingRight;

    public bool Collision => _rules.Collision;

    public Vector3 Position => Transform.Position;

    /// <summary>How far the opponent will be once this step's travel is applied.</summary>
    public float DistanceBetweenOpponents =>
        _opponentAligner == null
            ? 0
            : PisteRules.Distance(TargetX, _animator?.RootDisplacement.X ?? 0, _opponentAligner.Position.X);

    private float TargetX => Target?.Position.X ?? Transform.Position.X;

    public void SetMoveRestriction(float myRestrictionPoint, float oppRestrictionPoint, bool isFacingRight) =>
        (MyMoveRestrictionX, OppMoveRestrictionX, _rules.IAmGoingRight) = (
            myRestrictionPoint,
            oppRestrictionPoint,
            isFacingRight
        );

    public void SetDistanceBetweenOpponents(float min, float max) =>
        (_rules.MinDistanceBetweenOpponents, _rules.MaxDistanceBetweenOpponents) = (min, max);

    /// <summary>0 at the fighter's own end, 1 at the opponent's; not clamped.</summary>
    public float RelativePosition() => _rules.RelativePosition(TargetX);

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
        if (_opponentAligner?._animator is not { } opponentAnimator || _replayManager is not { IsPlaying: false })
            return;

        if (_mode == Mode.Free)
        {
            target.Position += animator.RootDisplacement;
            return;
        }

        var position = target.Position;
        if (IgnoreMovementRestrictions)
        {
            var x = position.X + animator.RootVelocity.X * SpeedMultiplier * Time.Delta;
            target.Position = position with { X = (float)x };
            return;
        }

        var interrupted = animator.IsInTransition() && animator.GetBool(MultiTransitionParameter);
        var own = new PisteRules.Travel(animator.RootDisplacement.X, animator.RootVelocity.X, interrupted);
        target.Position = _rules.Step(
            position,
            Transform.Position.X,
            own,
            _opponentAligner.Position.X,
            opponentAnimator.RootVelocity.X,
            SpeedMultiplier,
            Time.Delta
        );
    }
}
