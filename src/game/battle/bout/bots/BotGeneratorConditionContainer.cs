using S;

namespace Tavrel;

/// <summary>The rarity quotas of generated bots, counted afresh for each bot.</summary>
public sealed class BotGeneratorConditionContainer : IAsset
{
    /// <summary>Where the shipped quotas live below the content folder.</summary>
    public const string ResourcePath = "bots/quotas";

    public List<BotGeneratorCondition> Conditions = [];

    public void ResetCounters()
    {
        foreach (var condition in Conditions)
            condition.CurrentValue = 0;
    }

    public void IncrementCounters(CardRarity rarity)
    {
        foreach (var condition in Conditions.Where(condition => condition.Rarity == rarity))
            condition.CurrentValue++;
    }

    /// <summary>Whether any quota that applies to a bot of this power is used up, and which.</summary>
    public bool GetLockedRarity(int botPower, out List<BotGeneratorCondition> locked)
    {
        locked =
        [
            .. Conditions.Where(condition =>
                condition.AppliesTo(botPower) && condition.CurrentValue == condition.TargetValue
            ),
        ];
        return locked.Count > 0;
    }
}
