namespace Tavrel.SharedLogic;

/// <summary>Grades a club mission on the five-step difficulty scale that screens show.</summary>
public static class ClubUtils
{
    private const int Easy = 0;
    private const int Medium = 2;
    private const int Hard = 4;

    // Compared as a double, so a table's 0.2, being a float, lies just above the first border.
    public static int GetIntDifficult(ClubMission def) =>
        (double)def.Difficulty switch
        {
            <= 0.2 => Easy,
            >= 0.5 => Hard,
            _ => Medium,
        };
}
