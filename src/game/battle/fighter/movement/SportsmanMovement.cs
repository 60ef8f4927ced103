namespace Tavrel;

/// <summary>Turns a fencer's forward and backward controls into the walk that its body's animation plays.</summary>
public abstract class SportsmanMovement : InitableBehaviour
{
    /// <summary>The closest two fencers may come, in metres.</summary>
    public const float MinDistanceToOpponent = 1.55f;

    /// <summary>The farthest apart two fencers may be, in metres.</summary>
    public const float MaxDistanceToOpponent = 5.0f;

    private const string MoveDirectionParameter = "MoveDirection";
    private const string StepDistParameter = "StepDist";
    private const string FirstStepMarker = "FirstStep";
    private const float StepDistBlendSeconds = 0.1f;

    [Dependency]
    protected SportsmanConstructor? Constructor;

    [Dependency]
    protected GameBBMediator? GameManager;

    [Dependency]
    protected CompositeInput? Input;

    [Dependency]
    protected Sportsman? Sportsman;

    [Dependency]
    protected GamePause? GamePause;

    private AnimEventDispatcher? _dispatcher;
    private float _stepDistance;

    public MovementDirectionEnum MovementDirection { get; private set; }

    /// <summary>0 until the first step of a walk is over, then 1.</summary>
    public float StepDistance => _stepDistance;

    protected bool IsForwardHeld { get; set; }

    protected bool IsBackwardHeld { get; set; }

    public abstract void ProcessInputForward(bool pressed);

    public abstract void ProcessInputBackward(bool pressed);

    /// <summary>Both controls held keep the walk that was going.</summary>
    public void UpdateMovementState()
    {
        switch (IsForwardHeld, IsBackwardHeld)
        {
            case (false, false):
                MovementDirection = MovementDirectionEnum.None;
                Constructor?.AnimEventProcessor?.RemoveEvents(FirstStepMarker);
                _stepDistance = 0;
                break;
            case (true, false):
                MovementDirection = MovementDirectionEnum.Forward;
                break;
            case (false, true):
                MovementDirection = MovementDirectionEnum.Backward;
                break;
        }
    }

    /// <summary>
    /// Whether a release of that control is still waiting to take effect. A press then is a real press although the
    /// control still counts as held, and must reach the subclass to call the release off.
    /// </summary>
    protected virtual bool HasPendingRelease(bool forward) => false;

    protected override void SafeStart()
    {
        base.SafeStart();
        if (Input != null)
        {
            Input.OnForwardPressed += OnForward;
            Input.OnBackwardPressed += OnBackward;
            Input.OnResetMovement += OnReset;
        }
        Constructor?.SubscribeOnModelChanged(OnModelChanged);
    }

    protected override void SafeUpdate()
    {
        base.SafeUpdate();
        if (Constructor?.Animator is not { } animator)
            return;

        if (GameManager?.IsInFight == true)
        {
            animator.SetInt(MoveDirectionParameter, (int)MovementDirection);
            animator.SetFloat(StepDistParameter, _stepDistance, StepDistBlendSeconds, Time.Delta);
            return;
        }

        // A walk held when the fight stops is dropped; the control must be pressed again.
        IsForwardHeld = false;
        IsBackwardHeld = false;
        UpdateMovementState();
        animator.SetInt(MoveDirectionParameter, 0);
    }

    protected override void OnDestroy()
    {
        if (Input != null)
        {
            Input.OnForwardPressed -= OnForward;
            Input.OnBackwardPressed -= OnBackward;
            Input.OnResetMovement -= OnReset;
        }
        Constructor?.UnsubscribeOnModelChanged(OnModelChanged);
        ListenToFirstStep(null);
        base.OnDestroy();
    }

    private void OnForward(bool pressed)
    {
        if (Accepts(pressed, IsForwardHeld, forward: true))
            ProcessInputForward(pressed);
    }

    private void OnBackward(bool pressed)
    {
        if (Accepts(pressed, IsBackwardHeld, forward: false))
            ProcessInputBackward(pressed);
    }

    private bool Accepts(bool pressed, bool held, bool forward)
    {
        if (pressed == held && !(pressed && HasPendingRelease(forward)))
            return false;

        return !pressed || GamePause?.IsSinglePlayerPause != true;
    }

    private void OnReset()
    {
        IsForwardHeld = false;
        IsBackwardHeld = false;
        UpdateMovementState();
    }

    private void OnModelChanged()
    {
        Constructor?.AnimatorAligner?.SetDistanceBetweenOpponents(MinDistanceToOpponent, MaxDistanceToOpponent);
        ListenToFirstStep(Constructor?.AnimEventDispatcher);
    }

    private void ListenToFirstStep(AnimEventDispatcher? dispatcher)
    {
        if (_dispatcher != null)
            _dispatcher.OnFirstStepEnd -= OnFirstStepEnd;
        _dispatcher = dispatcher;
        if (_dispatcher != null)
            _dispatcher.OnFirstStepEnd += OnFirstStepEnd;
    }

    private void OnFirstStepEnd()
    {
        if (MovementDirection != MovementDirectionEnum.None)
            _stepDistance = 1;
    }
}
