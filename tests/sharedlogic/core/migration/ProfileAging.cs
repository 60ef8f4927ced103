using S;

namespace Tavrel.Tests;

/// <summary>Takes from a profile the records that an older game did not have yet.</summary>
internal static class ProfileAging
{
    public static void AgeTo(this SportsmanState state, int version)
    {
        (state.Version, state.InitialVersion) = (version, 0);
        if (version < 10)
            (state.MkEnergy, state.MkTowerStates) = (null, null);
        if (version < 12)
            state.MoneyState = null;
        if (version < 13)
            (state.DailyQuestState, state.AnalyticsState) = (null, null);
        if (version < 16)
            state.DuelState = null;
        if (version < 18)
            state.UsedActionState = null;
        if (version < 7)
            state.SlotStates.Clear();
    }
}
