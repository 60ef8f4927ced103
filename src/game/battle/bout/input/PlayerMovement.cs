namespace Tavrel;

/// <summary>
/// The human fencer's walking: a press counts at once and a release only after a moment, so a quick release and
/// press again never stops the fencer. Every press and release goes to the bout's statistics.
/// </summary>
public sealed class PlayerMovement : SportsmanMovement
{
    // Game seconds.
    private const float ReleaseDelay = 0.075f;

    [Dependency]
    private GameBBMediator? _battle;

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

        _battle?.BattleStatisticsContainer.InitMovePosition(pressed, Transform.Position.X);
    }

    private IEnumerator<Wait> ReleaseLater(Action<bool> setHeld)
    {
        yield return Wait.Seconds(ReleaseDelay);
        setHeld(false);
        UpdateMovementState();
    }
}
