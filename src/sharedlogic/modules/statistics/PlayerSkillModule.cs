using S;

namespace Tavrel.SharedLogic;

/// <summary>Matches the computer's play to the skill that the player has shown, in the career and in duels.</summary>
public sealed class PlayerSkillModule(SharedLogicCore core)
{
    public PlayerSkillSettingsDef CurrentPveSkillDef =>
        core.Defs.PlayerSkillSettings.LastOrDefault(row => row.MinPointsToActivate <= core.State.DifficultySkillPoints)
        ?? throw new InvalidOperationException("No career skill row starts low enough for the player's points.");

    public PvpSkillSettingsDef CurrentPvpSkillDef =>
        core.Defs.PvpSkillSettings.LastOrDefault(row => row.MinPointsToActivate <= core.State.PvpSkillPoints)
        ?? throw new InvalidOperationException("No duel skill row starts low enough for the player's points.");

    public int CurrentPveSkillLevel => CurrentPveSkillDef.Difficulty;

    public int MinPvpSkillLevel => CurrentPvpSkillDef.MinDifficulty;

    public int MaxPvpSkillLevel => CurrentPvpSkillDef.MaxDifficulty;

    private CampaignTier CurrentTier => core.Context.CampaignModule.GetCurrentTierDef().Tier;

    /// <summary>The preset that the settings name, or else the current tier's preset for the skill.</summary>
    public AIBehaviorDef? GetPveAiBehavior(AISettingsDef aiSettings, int skill)
    {
        var id = string.IsNullOrEmpty(aiSettings.BehaviorPreset) ? $"{CurrentTier}_{skill}" : aiSettings.BehaviorPreset;
        return core.Defs.AiBehaviorDefs.FirstOrDefault(behaviour => behaviour.Id == id);
    }

    /// <summary>In the first city every opponent plays at the lowest skill.</summary>
    public AIBehaviorDef? GetPveAiBehaviorBySkill(AISettingsDef aiSettings) =>
        GetPveAiBehavior(aiSettings, CurrentTier == CampaignTier.CampaignTierA ? 0 : CurrentPveSkillLevel);
}
