using S;

namespace KorvoLib.SharedLogic.Defs;

/// <summary>A duel quest, or one level of an achievement.</summary>
public sealed class QuestDef
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public string Description = "";
    public string Icon = "";
    public string RevenueId = "";
    public string GooglePlayId = "";
    public QuestType QuestType;
    public QuestClass QuestClass;
    public BattleActionFamily BattleActionFamily;
    public int Amount;

    /// <summary>Added to the progress and the target that are shown.</summary>
    public int AmountOffset;

    public int RequiredLevel;
    public int SortingOrder;
    public int AchievementLevel;
    public int ShelfIndex;
    public bool AddToDefaultState;
    public bool IsOld;

    /// <summary>Paid on completion, without a claim.</summary>
    public bool AutoRevenue;
}
