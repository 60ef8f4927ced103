namespace KorvoLib.SharedLogic.Defs;

/// <summary>One step of the player's skill in career bouts, which sets how well opponents fence.</summary>
public sealed class PlayerSkillSettingsDef
{
    public float MinPointsToActivate;
    public float PointsPerWin;

    /// <summary>Added to the skill, so a negative number.</summary>
    public float PointsPerDefeat;

    public int Difficulty;
    public float RegularEventModifier;
    public float SabreEventModifier;
    public float OneTouchEventModifier;
    public float NonStopEventModifier;
    public float InfiniteHitsEventModifier;
    public float DuelEventModifier;
}
