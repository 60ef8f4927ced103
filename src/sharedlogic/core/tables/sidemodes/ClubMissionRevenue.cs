namespace KorvoLib.SharedLogic.Defs;

/// <summary>One possible prize of a club mission.</summary>
public sealed class ClubMissionRevenue
{
    public string MissionId = "";
    public string RevenueId = "";
    public int Priority;
    public float Chance;
}
