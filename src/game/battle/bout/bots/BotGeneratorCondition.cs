using S;

namespace Tavrel;

/// <summary>How many cards of one rarity a generated bot may wear, for bots within a band of power.</summary>
public sealed class BotGeneratorCondition
{
    public int MinPower;

    /// <summary>Negative for no upper bound.</summary>
    public int MaxPower = -1;

    public CardRarity Rarity;

    public int TargetValue;

    /// <summary>Cards of this rarity given so far to the bot being built.</summary>
    public int CurrentValue { get; set; }

    public bool AppliesTo(int botPower) => botPower >= MinPower && (MaxPower < 0 || botPower <= MaxPower);
}
