namespace KorvoLib.SharedLogic.Defs;

/// <summary>An errand that the club's members can be sent on.</summary>
public sealed class ClubMission
{
    [RowKey]
    public string Id = "";

    public string Name = "";
    public int Duration;
    public int SlotId;
    public float Difficulty;
}
