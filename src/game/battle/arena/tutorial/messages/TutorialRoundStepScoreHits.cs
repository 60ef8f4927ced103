using S;

namespace Tavrel;

/// <summary>A short bout inside the lesson: first to the given points, every touch ending a bout round.</summary>
public sealed class TutorialRoundStepScoreHits(
    TutorialRoundBase owner,
    int totalBattleHits,
    BattleActionSlot[]? allowedSlots,
    bool isMovementRestricted
) : TutorialRoundStepBase(owner, 1, allowedSlots, isMovementRestricted)
{
    private const string WhippingBoyPreset = "tutorial_battle_whipping_boy";

    private readonly int _totalBattleHits = totalBattleHits;

    // The line counts the player's touches towards the bout's end, not the step's single repeat.
    protected override (int Target, int Done) ObjectiveCount => (_totalBattleHits, Player.Points);

    public override void ProcessInitialInputRestrictions()
    {
        RestrictActions();
        RestrictMovement();
    }

    public override void Activate()
    {
        base.Activate();
        if (!ContinueToNextRound)
        {
            foreach (Sportsman fighter in (ReadOnlySpan<Sportsman>)[Player, Opponent])
                (fighter.TotalBattleHits, fighter.Hits, fighter.Points) = (0, 0, 0);
            UpdateObjective();
        }

        // One touch from winning, the coach stops trying.
        if (Opponent.Points < _totalBattleHits - 1)
            return;

        Opponent.SetBehaviourById(WhippingBoyPreset);
        Opponent.RestartBrain();
    }

    public override void OnPlayerDealDamage(BattleAction? action)
    {
        Player.Points++;
        UpdateObjective();
        if (Player.Points < _totalBattleHits)
        {
            ContinueToNextRound = true;
            OnComplete?.Invoke();
            return;
        }

        ContinueToNextRound = false;
        CurrentRepeats++;
    }

    public override void OnOpponentDealDamage(BattleAction? action)
    {
        Opponent.Points++;
        ContinueToNextRound = true;
        OnComplete?.Invoke();
    }
}
