/*
 * Fills the given TowerResult from the contest at the run's present TotalWins, so it must be
 * called before that count moves on.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Scores the current tower contest without changing anything, so a screen can show the points first.</summary>
public static class MkTowerUtils
{
    public static TowerResult CalculateTotalPoints(
        TowerResult result,
        EloRatingGameResult roundResult,
        SharedLogicCore core
    )
    {
        var currentLevel = core.Context.MkTowerModule.TotalWins + 1;
        var won = roundResult == EloRatingGameResult.GameResultWin;
        result.WinPoints = CalculateVictories(roundResult, core);
        result.TotalPoints = result.WinPoints;
        // With 4 wins the contest is number 5, so a win gives 6, capped at MaxTowerLevel; a draw
        // or loss leads back to 1.
        result.NextLevel = won ? KorvoMathf.Clamp(currentLevel + 1, 1, ConstantSettings.MaxTowerLevel) : 1;
        result.Result = roundResult;
        return result;
    }

    public static int CalculateVictories(EloRatingGameResult roundResult, SharedLogicCore core) =>
        roundResult == EloRatingGameResult.GameResultWin ? core.Context.MkTowerModule.CurrentContest.Points : 0;
}
