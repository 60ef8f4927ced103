using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>How long a fencer waits between two evasions: longer against a stronger attack.</summary>
public static class SideStepCooldownUtils
{
    public const string SideStepName = "SideStep";

    /// <summary>Seconds; never below 0.</summary>
    public static float GetSideStepCooldown(Sportsman sportsman, SharedLogicCore sharedLogicCore)
    {
        var row = sharedLogicCore.Defs.ActionDefs.Find(def => def.Name == SideStepName);
        var attack = sportsman.Opponent?.CardSetEffectsContainer.Attack ?? 0;
        var protection = sportsman.CardSetEffectsContainer.Protection;
        var coefficient = sharedLogicCore.ConstantSettings.AttackProtectionToCooldownCoef;
        return MathF.Max(0, (attack - protection) * coefficient + (row?.Cooldown ?? 0));
    }
}
