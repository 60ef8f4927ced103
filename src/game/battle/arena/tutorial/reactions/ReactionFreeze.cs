namespace Tavrel;

/// <summary>
/// The slow-down of the reaction steps: when the opponent attacks, game time runs down to a standstill and the step
/// offers its buttons; when the player acts, time runs again and the opponent stands still for a moment.
/// </summary>
internal sealed class ReactionFreeze : IDisposable
{
    private readonly UpdateProvider _updates;
    private readonly AISportsman _opponent;
    private readonly Action _onFrozen;
    private readonly Action _onHoldEnded;
    private readonly float _holdSeconds;
    private Timer? _holdTimer;
    private float _waitTimer;
    private bool _hasSlowedTime;

    public ReactionFreeze(
        UpdateProvider updates,
        AISportsman opponent,
        float holdSeconds,
        Action onFrozen,
        Action onHoldEnded
    )
    {
        (_updates, _opponent, _holdSeconds, _onFrozen, _onHoldEnded) = (
            updates,
            opponent,
            holdSeconds,
            onFrozen,
            onHoldEnded
        );
        updates.Updated += Update;
    }

    /// <summary>Real seconds from the opponent's start to the standstill.</summary>
    public float DelayBeforeFreeze { get; set; }

    /// <summary>The opponent's action is running and the game slows.</summary>
    public bool IsTracking { get; private set; }

    public void StartTracking() => IsTracking = true;

    /// <summary>
    /// The opponent's action is over. Stopped short of the standstill, the slow-down would hold the clock part-way
    /// down with every button off until the next attack: the clock runs again, and the next attack slows it anew.
    /// </summary>
    public void StopTracking()
    {
        if (!IsTracking)
            return;

        IsTracking = false;
        _waitTimer = 0;
        RestoreTime();
    }

    /// <summary>Stops the clock at once, until the player acts.</summary>
    public void Freeze()
    {
        _hasSlowedTime = true;
        TimeSwitcher.SetTimescale(TimeType.Game, 0);
    }

    /// <summary>The player has acted: the opponent is held, and time runs again.</summary>
    public void OnPlayerActs()
    {
        SetOpponentSpeed(0);
        _opponent.BodyConstructor?.AnimEventProcessor?.OffsetAllEvents(_holdSeconds);
        StopHold();
        _holdTimer = new Timer(_updates, _holdSeconds) { OnTimeOut = EndHold };
        _holdTimer.Run();
        RestoreTime();
        _waitTimer = 0;
    }

    // A lesson left in the middle of a slow-down or a hold leaves neither the clock nor the opponent stopped.
    public void Dispose()
    {
        _updates.Updated -= Update;
        IsTracking = false;
        if (_holdTimer != null)
        {
            StopHold();
            SetOpponentSpeed(1);
        }

        if (_hasSlowedTime)
            RestoreTime();
    }

    private void Update()
    {
        if (!IsTracking)
            return;

        // Real time: the slow-down must run on while the game clock slows to a stop.
        _waitTimer += _updates.World.Time.RealDelta;
        var fraction = DelayBeforeFreeze > 0 ? Math.Clamp(_waitTimer / DelayBeforeFreeze, 0, 1) : 1;
        _hasSlowedTime = true;
        TimeSwitcher.SetTimescale(TimeType.Game, 1 - fraction);
        if (_waitTimer < DelayBeforeFreeze)
            return;

        TimeSwitcher.SetTimescale(TimeType.Game, 0);
        IsTracking = false;
        _onFrozen();
    }

    private void RestoreTime()
    {
        _hasSlowedTime = false;
        TimeSwitcher.SetTimescale(TimeType.Game, 1);
    }

    private void EndHold()
    {
        StopHold();
        SetOpponentSpeed(1);
        _onHoldEnded();
    }

    private void StopHold()
    {
        _holdTimer?.Dispose();
        _holdTimer = null;
    }

    private void SetOpponentSpeed(float speed)
    {
        if (_opponent.BodyConstructor?.Animator is { } animator)
            animator.Speed = speed;
    }
}
