namespace Tavrel;

/// <summary>The fixed texts of the battle-info record: the mode of the bout, and how strong the opponent was.</summary>
public static class ConstantAnalitycs
{
    // The reports have always carried these Russian texts; what reads them compares them as they stand.
    public static string CampaignMode { get; } = "Кампания";

    public static string TowerMode { get; } = "Башня";

    public static string PvpMode { get; } = "Дуэль";

    public static string WeakOpponent { get; } = "1";

    public static string EqualOpponent { get; } = "2";

    public static string StrongOpponent { get; } = "3";
}
