using S;

namespace Tavrel;

/// <summary>
/// The player attacks while the opponent's evasion is decided in advance: with evasion, every evaded attack counts;
/// without, every touch with the action.
/// </summary>
public sealed class TutorialRoundStepTryFocusAttack(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    BattleActionType actionType,
    bool evasion
) : TutorialRoundStepTryAction(owner, repeatsToComplete, allowedSlots, isMovementRestricted, actionType)
{
    private PlayerAttack? _playerAttack;

    public override void ProcessInitialInputRestrictions()
    {
        RestrictMovement();
        RestrictActions();
        _playerAttack = PlayerAttack;
        // Once, however often the step is activated.
        _playerAttack?.OnHitResult -= OnHitResult;
        _playerAttack?.OnHitResult += OnHitResult;
        if (Opponent.MinigameDetectors.OfType<DefeatHitMinigameDetector>().FirstOrDefault() is { } detector)
            detector.TutorialResult = evasion;
    }

    public override void OnPlayerDealDamage(BattleAction? action)
    {
        if (!evasion && IsCounted(action))
            CurrentRepeats++;
    }

    public override void Dispose()
    {
        base.Dispose();
        _playerAttack?.OnHitResult -= OnHitResult;
    }

    private void OnHitResult(HitResult result)
    {
        if (evasion && result == HitResult.FAKE_MISS)
            CurrentRepeats++;
    }
}
