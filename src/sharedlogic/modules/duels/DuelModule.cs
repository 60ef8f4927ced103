/*
 * Applies one finished duel to the profile in three steps: league rating, then statistics, then
 * duel skill. ProcessResult is the entry point and the rest are its helpers. A win also feeds its
 * rating gain to the last activated locker, while a loss touches the rating alone in that step.
 * The rating itself is stored by LeaguesModule.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Turns the result of a duel into rating, statistics and duel skill.</summary>
public sealed class DuelModule(SharedLogicCore core)
{
    private const float MaxSkillPoints = 100f;

    /// <summary>Raised before the rating changes.</summary>
    public event Action<DateTime>? EventDuelWin;

    private LeaguesModule LeaguesModule => core.Context.LeaguesModule;

    private LockerModule LockerModule => core.Context.LockerModule;

    private ConstantSettings Settings => core.ConstantSettings;

    public void ProcessResult(CommandPvpProcessResults command, DateTime time)
    {
        // Looked up before anything changes, so an unknown level throws with the rating untouched.
        var level = core.Defs.LevelDefsById[command.CurrentLevel];
        RatingProcessing(command, time);
        SaveStatistics(command.Result, level.CampaignSection);
        ProcessPvpPlayerSkill(command);
    }

    private void RatingProcessing(CommandPvpProcessResults command, DateTime time)
    {
        // Every result but a win takes this branch. A loss of 0 is still passed on, because
        // LeaguesModule raises its rating event for each result.
        if (command.Result != EloRatingGameResult.GameResultWin)
        {
            LeaguesModule.DecreaseLeagueRating(RatingLost(command.PlayerPoints, command.OpponentPoints), time);
            return;
        }

        var gain =
            RatingWon(command.PlayerPoints, command.OpponentPoints)
            + SuperiorityBonus(command.PlayerPower - command.OpponentPower);
        EventDuelWin?.Invoke(time);
        LeaguesModule.IncreaseLeagueRating(gain, time);
        LockerModule.IncrementBlockerValue(LockerModule.LastActivatedBlockerCampaignId, gain);
    }

    /// <summary>
    /// With 10 points per round and a dry bonus of 5, a 3:1 win gives 20 and a 3:0 win gives 30 + 5
    /// = 35.
    /// </summary>
    private int RatingWon(int won, int lost) =>
        Settings.WinRatingPoints * (won - lost) + (won > 0 && lost == 0 ? Settings.DryWinRatingBonus : 0);

    // Quitting is a loss even with more rounds won, and must not pay.
    private int RatingLost(int won, int lost) =>
        KorvoMathf.Max(
            0,
            Settings.LooseRatingPoints * (lost - won) + (won == 0 && lost > 0 ? Settings.DryLooseRatingBonus : 0)
        );

    private int SuperiorityBonus(int powerLead)
    {
        var step = Settings.PowerSuperiorityConstant;
        // Integer division pays for whole steps: with a step of 50, a lead of 120 pays the bonus
        // twice and a lead of 49 pays nothing. A step of 0 turns the bonus off and keeps the
        // division from failing.
        return step != 0 && powerLead >= step ? Settings.PowerSuperiorityBonus * (powerLead / step) : 0;
    }

    private void SaveStatistics(EloRatingGameResult result, CampaignSection section)
    {
        var statistics = core.Context.PlayerStatisticsModule;
        statistics.RegisterGame(result == EloRatingGameResult.GameResultWin, section);
        // The duel is credited to the weapon equipped when the result is processed, as the
        // command's own cards are not consulted.
        var weapon =
            core.Context.ItemCardModule.GetEquippedCardDefByType(ItemCardType.Weapon)
            ?? throw new InvalidOperationException("No weapon is equipped.");
        statistics.BattleFinishedByStatistics(weapon.ItemId);
    }

    private void ProcessPvpPlayerSkill(CommandPvpProcessResults command)
    {
        var skill = core.Context.PlayerSkillModule;
        // The defeat value is added too, so points drop on a defeat only if the table holds a
        // negative number.
        var step = command.Result switch
        {
            EloRatingGameResult.GameResultWin => skill.CurrentPvpSkillDef.PointsPerWin,
            EloRatingGameResult.GameResultLoose => skill.CurrentPvpSkillDef.PointsPerDefeat,
            _ => 0f,
        };
        core.State.PvpSkillPoints = KorvoMathf.Clamp(core.State.PvpSkillPoints + step, 0f, MaxSkillPoints);
    }
}
