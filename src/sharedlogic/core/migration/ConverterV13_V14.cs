using S;

namespace Tavrel.SharedLogic;

/// <summary>Has the analytics snapshot of the profile sent again.</summary>
internal sealed class ConverterV13_V14(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 14)
{
    protected override void Rewrite(DateTime now) => Modules.AnalyticsModule.AnalyticsState.DefaultInfoSended = false;
}
