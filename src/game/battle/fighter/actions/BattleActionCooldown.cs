using S;

namespace Tavrel;

/// <summary>The time a move must wait before it can be made again.</summary>
public sealed class BattleActionCooldown
{
    private Action? _onComplete;
    private float _timeLeft;
    private readonly float _total;

    /// <param name="cooldown">Seconds of game time.</param>
    public BattleActionCooldown(BattleAction action, float cooldown)
    {
        Action = action;
        _timeLeft = _total = cooldown;
    }

    public BattleAction Action { get; }

    public float TimeLeft => _timeLeft;

    public float Total => _total;

    /// <summary>A critical move keeps waiting across rounds.</summary>
    public bool ShouldResetAfterRound => Action.Def?.Slot != BattleActionSlot.SlotAttackCritical;

    /// <summary>1 as it starts, falling to 0.</summary>
    public float CooldownNormalize => Ratio(_timeLeft);

    /// <summary>It runs once, when the time is up.</summary>
    public void SetCompleteAction(Action? onComplete) => _onComplete = onComplete;

    /// <summary>Once a frame, by the scaled frame time.</summary>
    public void Tick()
    {
        _timeLeft -= World.Current.Time.Delta;
        Action.UpdateCooldown(Ratio(_timeLeft));
        if (_timeLeft > 0)
            return;

        var onComplete = _onComplete;
        _onComplete = null;
        onComplete?.Invoke();
    }

    /// <summary>Ends it at once, without its completion.</summary>
    public void ResetCooldown()
    {
        _timeLeft = 0;
        Action.UpdateCooldown(Ratio(0));
    }

    // A cooldown of no length is over, and shows as over rather than as a division by nothing.
    private float Ratio(float timeLeft) => _total > 0 ? timeLeft / _total : 0;
}
