using S;

namespace Tavrel;

/// <summary>The sabre's contact rules: every action can be parried, and only a fighter in action can touch.</summary>
public sealed class MovesInteractionRulesSaber : MovesInteractionRulesBase
{
    public override HitResult ProcessHit(BattleActionType actionType, PlayerAttack attacker, PlayerAttack defender)
    {
        if (defender.IsInCooldown || attacker.IsInCooldown || defender.IsInvulnerable)
            return HitResult.FAKE_MISS;

        if (attacker.CurrentActionData == null)
        {
            Debug.LogError("Attacker current action cannot be null");
            return HitResult.FAKE_MISS;
        }

        if (defender.CurrentActionData == null)
            return HitResult.HIT;

        return TryBlock(defender) ? HitResult.BLOCKED : HitResult.HIT;
    }
}
