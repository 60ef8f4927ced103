using S;

namespace Tavrel.SharedLogic;

/// <summary>The daily task: win rounds in duels, claim the league's package, and wait for the next day's.</summary>
public sealed class DailyQuestModule(SharedLogicCore core, LeaguesModule leagues)
{
    public bool IsLocked => core.Context.LockerModule.IsLocked(ConstantSettings.DuelLockerId);

    /// <summary>The ticks of the last claim.</summary>
    public long LastUpdateTimestamp => State.Timestamp;

    /// <summary>When rounds start to count again.</summary>
    public DateTime TargetDateTime =>
        new DateTime(State.Timestamp) + TimeSpan.FromHours(core.ConstantSettings.DailyQuestResetTime);

    /// <summary>Passes 1 when more rounds were won than needed.</summary>
    public double SliderProgress => (double)State.Wins / Target;

    public string DailyQuestProgress => $"{Math.Min(State.Wins, Target)}/{Target}";

    private DailyQuestState State => ProfileRecords.Required(core.State.DailyQuestState);

    private int Target => core.ConstantSettings.DailyQuestWinsForReward;

    public bool CanClaimReward() => State.Wins >= Target;

    /// <summary>Negative once rounds count again.</summary>
    public TimeSpan TimeSpanTillDailyQuestRefresh(DateTime now) => TargetDateTime - now;

    /// <summary>Counts the rounds won in a duel, also in a lost one.</summary>
    public void ProcessResults(CommandPvpProcessResults command, DateTime time)
    {
        if (!IsLocked && core.Defs.LevelDefsById[command.CurrentLevel].IsPvp && time >= TargetDateTime)
            State.Wins += command.PlayerPoints;
    }

    /// <summary>Pays only once the target is reached; the menu offers the claim no sooner.</summary>
    public void ClaimReward(long timestamp)
    {
        if (!CanClaimReward())
            return;

        State.Timestamp = timestamp;
        State.Wins = 0;
        core.Context.PackageModule.GetPackage(leagues.RequiredLeague.OnDailyPackId);
    }
}
