namespace Tavrel;

/// <summary>
/// The human fencer's walking: a press counts at once and a release only after a moment, so a quick release and
/// press again never stops the fencer. Every press and release goes to the bout's statistics.
/// </summary>
public sealed class PlayerMovement : SportsmanMovement
{
    // Game seconds.
    private const float ReleaseDelay = 0.075f;

    private Routine? _forwardRelease;
    private Routine? _backwardRelease;

    public override void ProcessInputForward(bool pressed)
    {
        Apply(pressed, ref _forwardRelease, held => IsForwardHeld = held);
    }

    public override void ProcessInputBackward(bool pressed)
    {
        Apply(pressed, ref _backwardRelease, held => IsBackwardHeld = held);
    }

    protected override bool HasPendingRelease(bool forward) =>
        (forward ? _forwardRelease : _backwardRelease) is { IsDone: false };

    private void Apply(bool pressed, ref Routine? pendingRelease, Action<bool> setHeld)
    {
        pendingRelease?.Stop();
        pendingRelease = null;
        if (pressed)
        {
            setHeld(true);
            UpdateMovementState();
        }
        else
        {
            pendingRelease = StartRoutine(ReleaseLater(setHeld));
        }

        GameManager?.BattleStatisticsContainer.InitMovePosition(pressed, Transform.Position.X);
    }

    private IEnumerator<Wait> ReleaseLater(Action<bool> setHeld)
    {
        yield return Wait.Seconds(ReleaseDelay);
        setHeld(false);
        UpdateMovementState();
    }
}
