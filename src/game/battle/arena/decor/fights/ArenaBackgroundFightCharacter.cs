/*
 * Drives one sparring figure through its animator in a cycle: Attack or Defend blends into a
 * random move, the dispatcher's completion event starts the walk home, and Update ends the walk in
 * the idle state. Nothing here writes a position; the code only reads where the figure stands. The
 * owner must therefore keep calling Update for a walk to end, and call Dispose to take the
 * handlers off the dispatcher.
 */
using System.Numerics;
using S;

namespace Tavrel;

/// <summary>One of a sparring pair: attacks or defends with a random move when told, then walks back to its spot beside the meeting point and waits.</summary>
public sealed class ArenaBackgroundFightCharacter
{
    public const string IdleState = "Idle";
    public const string ForwardState = "MoveForward";
    public const string BackwardState = "MoveBackward";
    private const float BlendSeconds = 0.1f;

    private static readonly List<BattleActionType> AttackActions =
    [
        BattleActionType.Jab,
        BattleActionType.Doublet,
        BattleActionType.Feint,
    ];

    private static readonly List<BattleActionType> DefenceActions =
    [
        BattleActionType.Parry,
        BattleActionType.Remise,
        BattleActionType.Volt,
    ];

    private readonly Animator _animator;
    private readonly IBaseAnimDispatcher? _animEventDispatcher;
    private readonly Transform _moveAnchor;
    /// <summary>
    /// Taken once at construction, so the home spot follows the anchor: a figure at x 3 with its
    /// anchor at 1 keeps 2, and goes home to 7 when the anchor moves to 5.
    /// </summary>
    private readonly Vector3 _offset;
    private readonly bool _isFacingRight;
    /// <summary>
    /// Chooses the space for both the current and the anchor position; it must match the space in
    /// which the offset was measured.
    /// </summary>
    private readonly bool _useLocalPosition;
    private readonly List<Renderer> _meshes;
    /// <summary>
    /// Relative to the way the figure faces, not to the x axis: 1 is forward, -1 backward and 0
    /// standing.
    /// </summary>
    private int _movementDirection;

    /// <summary>A background figure: its animator and dispatcher sit on the figure, and it moves in its parent's space.</summary>
    public ArenaBackgroundFightCharacter(SceneObject figure, Transform moveAnchor, bool isFacingRight)
    {
        _animator =
            figure.GetBelow<Animator>() ?? throw new InvalidOperationException($"{figure.Path} has no animator");
        _animEventDispatcher = figure.GetBelow<ArenaBackgroundAnimEventDispatcher>();
        _meshes = figure.GetAllBelow<Renderer>();
        (_moveAnchor, _isFacingRight, _useLocalPosition) = (moveAnchor, isFacingRight, true);
        _offset = figure.Transform.LocalPosition - moveAnchor.LocalPosition;
    }

    /// <summary>A fighter's body, driven in world space.</summary>
    public ArenaBackgroundFightCharacter(SportsmanConstructor body, Transform moveAnchor, bool isFacingRight)
    {
        _animator = body.Animator ?? throw new InvalidOperationException($"{body.Owner.Path} has no body yet");
        _animEventDispatcher = body.AnimEventDispatcher;
        _meshes = body.Owner.GetAllBelow<Renderer>();
        (_moveAnchor, _isFacingRight, _useLocalPosition) = (moveAnchor, isFacingRight, false);
        _offset = _animator.Transform.Position - moveAnchor.Position;
    }

    /// <summary>Called when the blade reaches the moment of the hit.</summary>
    public Action OnHitStart { get; private set; } = static () => { };

    public ArenaBackgroundCharacterState State { get; private set; } = ArenaBackgroundCharacterState.Idle;

    public Vector3 CurrentPos => _useLocalPosition ? _animator.Transform.LocalPosition : _animator.Transform.Position;

    public Vector3 AnchorPos => _useLocalPosition ? _moveAnchor.LocalPosition : _moveAnchor.Position;

    /// <summary>The spot that the figure walks back to.</summary>
    public Vector3 HomePos => AnchorPos + _offset;

    public void Attack()
    {
        // Throws before anything changes if the figure has no dispatcher, as no event could then
        // end the move.
        var dispatcher = Dispatcher;
        // Removing first keeps a repeated Attack from subscribing twice; removing a handler that
        // is not there does nothing.
        dispatcher.OnHitStart -= HitStarted;
        dispatcher.OnAttackComplete -= Completed;
        dispatcher.OnHitStart += HitStarted;
        dispatcher.OnAttackComplete += Completed;
        Blend(PickFrom(AttackActions).ToString());
        State = ArenaBackgroundCharacterState.Attacking;
    }

    public void Defend()
    {
        var dispatcher = Dispatcher;
        dispatcher.OnBlockComplete -= Completed;
        dispatcher.OnBlockComplete += Completed;
        Blend(PickFrom(DefenceActions).ToString());
        State = ArenaBackgroundCharacterState.Blocking;
    }

    public void MoveToPoint()
    {
        var target = HomePos.X;
        // With home at x 2 and the figure at 5, one facing right gets -1 and backs away, while one
        // facing left gets 1 and walks forward.
        _movementDirection = (target < CurrentPos.X) == _isFacingRight ? -1 : 1;
        Blend(_movementDirection < 0 ? BackwardState : ForwardState);
        State = ArenaBackgroundCharacterState.Moving;
    }

    /// <summary>Stops a walk once the figure has passed its spot.</summary>
    public void Update()
    {
        if (State != ArenaBackgroundCharacterState.Moving)
            return;

        var (x, target) = (CurrentPos.X, HomePos.X);
        // Facing right and going forward, or facing left and going backward, both lead toward
        // larger x. Only x is compared, and the figure must pass the spot, not just reach it.
        var isForwardToPositive = _isFacingRight == _movementDirection > 0;
        var hasArrived = isForwardToPositive ? x > target : x < target;
        if (hasArrived)
            GoToIdle();
    }

    public void GoToIdle()
    {
        State = ArenaBackgroundCharacterState.Idle;
        Blend(IdleState);
        _movementDirection = 0;
    }

    /// <summary>
    /// Only hides or shows the renderers; the state, the animator and the event handlers are left
    /// as they are.
    /// </summary>
    public void SetActive(bool isActive)
    {
        foreach (var mesh in _meshes)
            mesh.Enabled = isActive;
    }

    /// <summary>
    /// Replaces the earlier callback rather than adding to it.
    /// </summary>
    public void SetAttackCallback(Action onAttack) => OnHitStart = onAttack;

    public void Dispose()
    {
        GoToIdle();
        // Tests the field, because the Dispatcher property throws when there is none.
        if (_animEventDispatcher == null)
            return;

        _animEventDispatcher.OnHitStart -= HitStarted;
        _animEventDispatcher.OnAttackComplete -= Completed;
        _animEventDispatcher.OnBlockComplete -= Completed;
    }

    private IBaseAnimDispatcher Dispatcher =>
        _animEventDispatcher
        ?? throw new InvalidOperationException($"{_animator.Owner.Path} has no animation events to spar by");

    private static BattleActionType PickFrom(List<BattleActionType> actions) =>
        World.Current.PresentationDice.Pick(actions);

    private void HitStarted(float timeStamp)
    {
        // Unsubscribes first, so one attack reports a single hit even if its clip carries more
        // markers; the next Attack subscribes again.
        Dispatcher.OnHitStart -= HitStarted;
        OnHitStart();
    }

    private void Completed()
    {
        // Attacks and blocks share this handler, so it is removed from both events whichever one
        // fired.
        Dispatcher.OnAttackComplete -= Completed;
        Dispatcher.OnBlockComplete -= Completed;
        MoveToPoint();
    }

    // The blend is given in seconds, and the animator takes it as a share of the state being left.
    private void Blend(string state)
    {
        // Leaving a state 2 seconds long gives 0.1 / 2 = 0.05; a state without length gives 0, an
        // immediate switch, instead of a division by zero.
        var length = _animator.CurrentState().Length;
        _animator.CrossFade(state, length > 0 ? BlendSeconds / length : 0);
    }
}
