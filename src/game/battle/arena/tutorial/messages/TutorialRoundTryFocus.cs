using S;

namespace Tavrel;

/// <summary>The player fences with focus, and the opponent slips about half of the player's touches.</summary>
public sealed class TutorialRoundTryFocus(
    TutorialRoundBase owner,
    int repeatsToComplete,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted
) : TutorialRoundStepBase(owner, repeatsToComplete, allowedSlots, isMovementRestricted)
{
    // A roll from 0 to 99 above this evades: 49 in 100, as the lesson has always been.
    private const int EvasionAbove = 50;
    private const int RollBelow = 100;

    private DefeatHitMinigameDetector? _opponentDefeatHitMinigame;
    private PlayerAttack? _playerAttack;

    public override void ProcessInitialInputRestrictions()
    {
        RestrictActions();
        RestrictMovement();
        Player.ViewModel.IsRegenerateFocus = true;
        Opponent.ViewModel.IsRegenerateFocus = true;
        _opponentDefeatHitMinigame = Opponent.MinigameDetectors.OfType<DefeatHitMinigameDetector>().FirstOrDefault();
        // The opponent decides on its evasion as the blade arrives, before this step hears of it: each roll is
        // therefore made ahead, for the next touch, and the first touch has one of its own.
        RollEvasion();
        _playerAttack = PlayerAttack;
        _playerAttack?.OnIntersectTarget -= OnPlayerIntersect;
        _playerAttack?.OnIntersectTarget += OnPlayerIntersect;
    }

    public override void OnPlayerDealDamage(BattleAction? action) => CurrentRepeats++;

    public override void Dispose()
    {
        base.Dispose();
        _playerAttack?.OnIntersectTarget -= OnPlayerIntersect;
        Player.ViewModel.IsRegenerateFocus = false;
        Opponent.ViewModel.IsRegenerateFocus = false;
    }

    private void OnPlayerIntersect() => RollEvasion();

    private void RollEvasion() =>
        _opponentDefeatHitMinigame?.TutorialResult = World.Current.GameplayDice.Range(0, RollBelow) > EvasionAbove;
}
