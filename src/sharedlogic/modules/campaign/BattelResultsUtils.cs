namespace Tavrel.SharedLogic;

/// <summary>Judges the score of a finished bout.</summary>
public static class BattelResultsUtils
{
    public static bool IsFlawlessVictory(int opponentPoints, int opponentHits) =>
        opponentPoints == 0 && opponentHits == 0;
}
