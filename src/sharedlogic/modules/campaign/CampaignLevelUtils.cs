using System.Globalization;

namespace Tavrel.SharedLogic;

/// <summary>What a level's row means for the bout and for the player.</summary>
public static class CampaignLevelUtils
{
    public static AdditionEffects GetAdditionEffects(CampaignLevelDef def) =>
        new()
        {
            Attack = def.AdditionAttack,
            Energy = def.AdditionEnergy,
            Protection = def.AdditionProtection,
        };

    /// <summary>"2.3" for the third level of the second tier; a part that cannot be found is 0.</summary>
    public static string NumberLevel(CampaignLevelDef def, SharedLogicCore sharedLogicCore)
    {
        var defs = sharedLogicCore.Defs;
        var tier = defs.LevelTiers.FindIndex(row => row.Tier == def.Tier) + 1;
        var level = defs.LevelDefs.FindAll(row => row.Tier == def.Tier).FindIndex(row => row.Id == def.Id) + 1;
        return string.Create(CultureInfo.InvariantCulture, $"{tier}.{level}");
    }
}
