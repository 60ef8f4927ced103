using S;

namespace Tavrel.SharedLogic;

/// <summary>Brings in the daily quest and the analytics counters.</summary>
internal sealed class ConverterV12_V13(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 13)
{
    protected override void Rewrite(DateTime now)
    {
        State.DailyQuestState = new DailyQuestState();
        DefaultState.InitializeAnalyticsState(State);
    }
}
