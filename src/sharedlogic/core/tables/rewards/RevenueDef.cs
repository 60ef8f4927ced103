namespace KorvoLib.SharedLogic.Defs;

/// <summary>A bundle of money and unlocks that is granted together.</summary>
public sealed class RevenueDef
{
    [RowKey]
    public string Id = "";

    public string Icon = "";
    public string Description = "";
    public string PropertyId = "";
    public string LockerId = "";

    /// <summary>The quest that the revenue deals, such as the next level of an achievement.</summary>
    public string QuestId = "";

    public int Ingame;
    public int Real;
    public int AchievementPoints;
    public int Exp;
}
