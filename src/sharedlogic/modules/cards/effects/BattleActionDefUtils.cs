namespace Tavrel.SharedLogic;

/// <summary>Shortens a move's cooldown by the rarity of the cards worn.</summary>
public static class BattleActionDefUtils
{
    // Mastery already holds one factor of the bonus; cooldowns are balanced around its square.
    public static float EffectedCooldown(
        this BattleActionDef action,
        CardSetEffectsContainer setEffects,
        SharedLogicCore core
    ) =>
        action.Critical
            ? MathF.Max(0f, action.Cooldown - setEffects.CriticalActionBoost)
            : action.Cooldown * (1f - setEffects.Mastery * core.ConstantSettings.MasterBonus);
}
