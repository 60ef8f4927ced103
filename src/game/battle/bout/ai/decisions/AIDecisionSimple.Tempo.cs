/*
 * Shifts the computer fencer's chances and aggression by two countdowns and by the events of both
 * fencers' attacks. The constructor calls Subscribe and Dispose calls Unsubscribe; in between, a
 * touch starts the defensive spell, and a hit result other than a miss rewinds the stall
 * countdown. Update hands the remaining time to CountAntiSpam or CountAntiStall, one of them a
 * frame. Chances are put back from OrigAiBehavior, so that row has to keep its starting values.
 */
namespace Tavrel;

/// <summary>
/// The computer fencer's two answers to how the bout runs: after a touch against it, a spell of perfect defence;
/// after a long time without a real exchange, a burst of all-out attack.
/// </summary>
public sealed partial class AIDecisionSimple
{
    private const float Certain = 1f;

    /// <summary>
    /// Seconds left of the defensive spell, null when none runs. While it has a value the stall
    /// countdown stands still.
    /// </summary>
    private float? _antiSpamTimer;
    /// <summary>
    /// Runs towards the next burst, or towards the end of the present one, as _isAntiStallActive
    /// tells. It stays null in a tutorial.
    /// </summary>
    private float? _antiStallTimer;
    private bool _isAntiStallActive;

    private void Subscribe()
    {
        if (_opponentBackJump != null)
            _opponentBackJump.OnBackJump += OnOpponentBackJump;

        if (_opponentAttack != null)
        {
            _opponentAttack.OnDealDamage += OnOpponentDealDamage;
            _opponentAttack.OnHitResult += OnAnyHitResult;
        }

        if (_ownAttack != null)
            _ownAttack.OnHitResult += OnAnyHitResult;
    }

    private void Unsubscribe()
    {
        if (_opponentBackJump != null)
            _opponentBackJump.OnBackJump -= OnOpponentBackJump;

        if (_opponentAttack != null)
        {
            _opponentAttack.OnDealDamage -= OnOpponentDealDamage;
            _opponentAttack.OnHitResult -= OnAnyHitResult;
        }

        if (_ownAttack != null)
            _ownAttack.OnHitResult -= OnAnyHitResult;
    }

    private void OnOpponentBackJump()
    {
        if (Draw() < CurrentAiBehavior.ChanceCounterAttack)
            Owner.ToggleAttackBehaviour();
    }

    // A touch against it makes the fencer block, beat and counter with certainty for a while.
    private void OnOpponentDealDamage(BattleAction? action, Collider? hitBox)
    {
        if (OrigAiBehavior.IsTutorial || OrigAiBehavior.AntiSpamTimer <= 0)
            return;

        if (action?.Def is { } def)
            Owner.LastActionHittedMe = def.Family;

        CurrentAiBehavior.ChanceOfBlocking = Certain;
        CurrentAiBehavior.ChanceToBeatOppAttack = Certain;
        CurrentAiBehavior.ChanceCounterAttack = Certain;
        // A further touch rewinds the spell to its full length: with 3 seconds set and 1 left, it
        // runs for 3 again.
        _antiSpamTimer = OrigAiBehavior.AntiSpamTimer;
        if (_isAntiStallActive)
            ToggleAntiStall();
    }

    private void OnAnyHitResult(HitResult result)
    {
        // Hit results of either fencer count as an exchange. During a burst they are ignored, so
        // they cannot rewind its own time.
        if (result != HitResult.MISS && !OrigAiBehavior.IsTutorial && !_isAntiStallActive)
            _antiStallTimer = _maxStallTime;
    }

    private void CountAntiSpam(float left)
    {
        if (left > 0)
        {
            _antiSpamTimer = left;
            return;
        }

        // Null, not zero, is what lets Update go on to the stall countdown in the next frame.
        _antiSpamTimer = null;
        CurrentAiBehavior.ChanceOfBlocking = OrigAiBehavior.ChanceOfBlocking;
        CurrentAiBehavior.ChanceToBeatOppAttack = OrigAiBehavior.ChanceToBeatOppAttack;
        CurrentAiBehavior.ChanceCounterAttack = OrigAiBehavior.ChanceCounterAttack;
    }

    private void CountAntiStall(float left)
    {
        _antiStallTimer = left;
        if (left <= 0)
            ToggleAntiStall();
    }

    /// <summary>
    /// Reached when the countdown runs out, or early when a touch lands during a burst. Each flip
    /// sets the next length: 5 quiet seconds, a burst of 10, then 5 again.
    /// </summary>
    private void ToggleAntiStall()
    {
        _isAntiStallActive = !_isAntiStallActive;
        if (_isAntiStallActive)
        {
            CurrentAggression += 1;
            CurrentAiBehavior.ChanceOfBlocking = Certain;
            CurrentAiBehavior.ChanceCounterAttack = Certain;
            _antiStallTimer = _stallRetalliationTime;
            return;
        }

        // Clamped, so the fencer leaves the burst with no aggression at all.
        CurrentAggression -= 1;
        CurrentAiBehavior.ChanceOfBlocking = OrigAiBehavior.ChanceOfBlocking;
        CurrentAiBehavior.ChanceCounterAttack = OrigAiBehavior.ChanceCounterAttack;
        _antiStallTimer = _maxStallTime;
    }
}
