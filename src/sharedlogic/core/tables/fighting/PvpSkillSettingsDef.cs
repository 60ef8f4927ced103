namespace KorvoLib.SharedLogic.Defs;

/// <summary>One step of the player's skill in duels.</summary>
public sealed class PvpSkillSettingsDef
{
    public float MinPointsToActivate;
    public float PointsPerWin;
    public float PointsPerDefeat;
    public int MinDifficulty;
    public int MaxDifficulty;
}
