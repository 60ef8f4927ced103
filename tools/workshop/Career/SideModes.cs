/*
 * Fights the bouts outside the career's chain: single duels, a daily series of them, and a run up
 * the tower. Each bout goes through the shared BoutModel, so it adds to the same count that the
 * career's bouts do, while the commands around it announce the opponent or mode and collect the
 * rewards. Nothing here moves the session's clock.
 */
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Career;

/// <summary>The scripted player's duels and climbs of the tower.</summary>
internal sealed class SideModes(CareerSession session, BoutModel bouts)
{
    private const int MostDuelsInADay = 10;

    private LeaguesModule Leagues => session.Modules.LeaguesModule;
    private MkTowerModule Tower => session.Modules.MkTowerModule;

    public void Duel()
    {
        // Noted before the bout, to be compared with the league held after it.
        var league = Leagues.CurrentLeagueId;
        // Every point of rating adds two of power: a rating of 50 puts 100 on top of the constant.
        var opponentPower = session.Core.ConstantSettings.DuelPowerConstant + 2 * Leagues.Rating;
        session.Send(new() { CommandRememberDuelOpponent = new() { PlayerId = bouts.Fought } });
        bouts.Fight(session.Defs.LevelDefs.First(level => level.IsPvp), opponentPower);

        // No cards are asked for while the league stays the same or there is none.
        if (Leagues.CurrentLeague is { } reached && reached.Id != league)
            session.Send(new() { CommandGetRewardCards = new() { setId = reached.OnAchiveDropId } });

        if (session.Modules.DailyQuestModule.CanClaimReward())
            session.Send(new() { CommandClaimDailyReward = new() });
    }

    public void EarnDailyPackage()
    {
        var daily = session.Modules.DailyQuestModule;
        // The conditions are read again after each duel, so the series ends early once the quest
        // locks or its target time lies ahead of the session's clock.
        for (var duels = 0; duels < MostDuelsInADay && !daily.IsLocked && daily.TargetDateTime <= session.Now; duels++)
            Duel();
    }

    /// <summary>One run of the hardest open mode, to the roof or the first defeat.</summary>
    public void ClimbTower()
    {
        if (!session.IsOpen(ConstantSettings.TowerLockerId))
            return;

        // Takes the last unlocked state in list order, so the list must run from easy to hard.
        // Last throws if none is unlocked.
        var run = Tower.TowerStates.Last(state => state.UnlockedMode);
        session.Send(new() { CommandSetMode = new() { SetMode = run.MkTowerMode } });
        session.Send(new() { CommandMkTowerPassingStarted = new() });
        // Running out of energy also ends the climb, even with the challenge still under way.
        while (run.ChallengeStarted && session.Modules.EnergyModule.GetEnergyTockensAmount(session.Now) > 0)
        {
            session.Send(new() { CommandMkBattleStarted = new() });
            bouts.Fight(
                session.Defs.LevelDefsById[Tower.CurrentLevelId],
                Tower.GetOpponentCardsEffectsContainer().Power
            );
        }

        // Revenue is collected after the climb, for each step passed but not yet paid out, so a
        // defeat does not forfeit the steps below it.
        foreach (var step in run.Steps.Where(step => step is { IsPassed: true, IsRevenueGetted: false }))
            session.Send(new() { CommandGetTowerStepRevenue = new() { stepId = step.StepId } });
    }
}
