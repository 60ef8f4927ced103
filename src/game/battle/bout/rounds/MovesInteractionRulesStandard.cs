using S;

namespace Tavrel;

/// <summary>The contact rules of every round but sabre: an action that passes blocks goes through a parry.</summary>
public sealed class MovesInteractionRulesStandard : MovesInteractionRulesBase
{
    /// <exception cref="KeyNotFoundException">The design tables have no row for the action type.</exception>
    public override HitResult ProcessHit(BattleActionType actionType, PlayerAttack attacker, PlayerAttack defender)
    {
        if (defender.IsInCooldown || attacker.IsInCooldown)
            return HitResult.FAKE_MISS;

        if (!Definitions.BattleActionsByType[actionType].PassBlock && TryBlock(defender))
            return HitResult.BLOCKED;

        return defender.IsInvulnerable ? HitResult.FAKE_MISS : HitResult.HIT;
    }
}
