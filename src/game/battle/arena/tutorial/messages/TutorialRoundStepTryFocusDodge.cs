/*
 * Prepare fixes the result on the player's defeat-hit detector, brings the HUD forward and marks
 * the gauge as being taught; Activate then listens to the opponent's attack. The player's input is
 * disabled, and a repeat counts only when the attack ends in the result that was fixed.
 */
using S;

namespace Tavrel;

/// <summary>The player watches focus at work: the opponent attacks and the outcome for the player is decided in advance.</summary>
public sealed class TutorialRoundStepTryFocusDodge(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted,
    bool evasion
) : TutorialRoundStepBase(owner, repeatsToComplete, allowedSlots, isMovementRestricted)
{
    private readonly bool _isEvasion = evasion;
    private DefeatHitMinigameDetector? _playerDefeatHitMinigame;
    private PlayerAttack? _opponentAttack;

    public override void ProcessInitialInputRestrictions() => DisableAllInput();

    public override void Prepare(Action onComplete, Action<int>? onRepeatsChanged = null)
    {
        base.Prepare(onComplete, onRepeatsChanged);
        BringHudToFront();
        SetFocusTutorial(true);
        _playerDefeatHitMinigame = Player.MinigameDetectors.OfType<DefeatHitMinigameDetector>().FirstOrDefault();
        // Without such a detector nothing is set, and the outcome is not forced from here.
        _playerDefeatHitMinigame?.TutorialResult = _isEvasion;
    }

    public override void Activate()
    {
        base.Activate();
        // Kept in a field so that Dispose unsubscribes from the very object subscribed to here.
        _opponentAttack = OpponentAttack;
        _opponentAttack?.OnHitResult -= OnOpponentHitResult;
        _opponentAttack?.OnHitResult += OnOpponentHitResult;
    }

    public override void NotificationsShown()
    {
        Gui.ResetFocusScreen(true);
        SetFocusTutorial(false);
    }

    public override void Dispose()
    {
        base.Dispose();
        _opponentAttack?.OnHitResult -= OnOpponentHitResult;
    }

    private void OnOpponentHitResult(HitResult result)
    {
        // With evasion on, a FAKE_MISS counts and a HIT does not; with it off, the reverse. Other
        // results leave the count alone, and the step waits for another attack.
        if (result == (_isEvasion ? HitResult.FAKE_MISS : HitResult.HIT))
            CurrentRepeats++;
    }

    private void SetFocusTutorial(bool isOn)
    {
        if (Player.ViewModel.Focus is { } focus)
            focus.IsFocusTutorial = isOn;
    }
}
