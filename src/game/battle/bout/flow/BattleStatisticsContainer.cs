using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

/// <summary>What one bout's player did, for analytics: the actions used, the distance walked and the result.</summary>
public sealed class BattleStatisticsContainer(DateTime startFightTime)
{
    public EloRatingGameResult GameResult { get; set; }

    public EventState EventState { get; set; }

    public CampaignSection CampaignSection { get; set; }

    public int NumberLevel { get; set; }

    public int AmountOfAttackAction { get; set; }

    public int AmountOfDefendAction { get; set; }

    public int AmountOfSpecialAction { get; set; }

    public int AmountOfCriticalAction { get; set; }

    public MoveStaticsContainer MoveStaticsContainer { get; } = new();

    /// <summary>Server time when the bout started.</summary>
    public DateTime StartFightTime { get; set; } = startFightTime;

    /// <summary>The battle-info record of this container has been sent.</summary>
    public bool EndLogStatistic { get; set; }

    public bool IsPassedEvent => EventState == EventState.Passed;

    public bool IsWin => GameResult == EloRatingGameResult.GameResultWin;

    public bool IsPvpSection => CampaignSection == CampaignSection.CampaignSectionPVP;

    /// <summary>Reading it clears the walked distance.</summary>
    public int GetDistanceTraveled => MoveStaticsContainer.ResultDistanceTraveled;

    /// <summary>A press starts a measured walk at the position, a release ends it there.</summary>
    public void InitMovePosition(bool pressed, float initPosition)
    {
        if (pressed)
            MoveStaticsContainer.InitStartPosition(initPosition);
        else
            MoveStaticsContainer.InitEndPosition(initPosition);
    }

    /// <param name="levelDef">The level's design row, which gives its section; none leaves the section as it was.</param>
    public void SetBattleResult(
        EloRatingGameResult result,
        S.CampaignLevelState? levelState,
        CampaignLevelDef? levelDef
    )
    {
        GameResult = result;
        if (levelState != null)
            (EventState, NumberLevel) = (levelState.EventState, levelState.CurrenLevel);
        if (levelDef != null)
            CampaignSection = levelDef.CampaignSection;
    }

    /// <summary>The critical count is kept.</summary>
    public void ResetActionCounter() => (AmountOfAttackAction, AmountOfDefendAction, AmountOfSpecialAction) = (0, 0, 0);
}
