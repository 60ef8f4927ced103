/*
 * Count turns the finished bout's command and round logic into a few facts, then hands the pool
 * one named trigger per contract, each with a condition that tests those facts. Contracts that
 * exist per school are named by adding the school's suffix from one shared table. The round may be
 * missing: no styles then count as used, while the win and margin conditions still work from the
 * command alone.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The contract conditions that a bout's result fulfils, counted into the pool before the result is applied.</summary>
internal sealed class EndFightContracts(
    ContractsTriggerPool pool,
    SharedLogicCore logic,
    Sportsman player,
    RoundLogicBase? round
)
{
    /// <summary>
    /// The margin must exceed this, so it takes at least three more hits than the opponent.
    /// </summary>
    private const int DominationMargin = 2;
    /// <summary>
    /// Matched exactly: five uses of a school fail just as three do.
    /// </summary>
    private const int HardPersistentActions = 4;

    private static readonly (StyleSchoolType School, string Name)[] Schools =
    [
        (StyleSchoolType.Balance, "balance"),
        (StyleSchoolType.Dance, "dance"),
        (StyleSchoolType.Power, "power"),
    ];

    public void Count(CommandPvpProcessResults cmd)
    {
        var isWin = cmd.Result == EloRatingGameResult.GameResultWin;
        var isFlawlessVictory = isWin && cmd.OpponentPoints == 0;
        // Counted in hits, whereas a flawless victory looks at the opponent's points. With 5 hits
        // against 4 the margin is 1, which meets the by-a-thread condition without the result
        // being asked.
        var margin = cmd.PlayerHits - cmd.OpponentHits;
        var styles = round?.UsedItemCardsActions ?? [];
        CountFollowers();
        pool.ActivateTrigger("contract_winner", () => isWin);
        pool.ActivateTrigger("contract_domination", () => margin > DominationMargin);
        pool.ActivateTrigger("contract_by_a_thread", () => margin == 1);
        pool.ActivateTrigger("contract_flawless_victory", () => isFlawlessVictory);
        foreach (var (school, name) in Schools)
            pool.ActivateTrigger($"contract_champion_{name}", () => isWin && styles.ContainsValue(school));
        foreach (var (school, name) in Schools)
            pool.ActivateTrigger(
                $"contract_clean_wins_series_{name}",
                () => isFlawlessVictory && styles.ContainsValue(school)
            );
        foreach (var (school, name) in Schools)
        {
            pool.ActivateTrigger(
                $"contract_hard_persistent_{name}",
                () => isFlawlessVictory && styles.Values.Count(each => each == school) == HardPersistentActions
            );
        }

        pool.ActivateTrigger("contract_untouchable", () => isWin && cmd.OpponentPoints == 0);
        // Comparing with true lets a missing round, or hits without a critical attack among them,
        // fulfil this on a win.
        pool.ActivateTrigger(
            "contract_independent",
            () =>
                isWin
                && round?.HitActions.Any(action => action.Def?.Slot == BattleActionSlot.SlotAttackCritical) != true
        );
    }

    /// <summary>Once for each of the player's own action cards of a school, whatever the result.</summary>
    private void CountFollowers()
    {
        if (player.CardSetEffectsContainer is not { } cards)
            return;

        // Default cards and cards without an action are dropped before counting. Two balance cards
        // and one power card left over give balance 2, dance 0 and power 1.
        var schools = cards
            .ItemCardState.Select(card => logic.Defs.ItemCardsById[card.Id])
            .Where(def => !def.IsDefault && def.ActionType != BattleActionType.Null)
            .Select(def => def.SchoolType)
            .ToList();
        foreach (var (school, name) in Schools)
            pool.MultipleActivateTriggers(
                $"contract_follower_{name}",
                static () => true,
                schools.Count(each => each == school)
            );
    }
}
