namespace Tavrel.SharedLogic;

/// <summary>How hard an opponent is for the player's present equipment.</summary>
public enum SportsmanRelevantDifficult
{
    Easy,
    Normal,
    Hard,
    VeryHard,
    CrazyHard,
}
