using S;

namespace Tavrel.SharedLogic;

/// <summary>Gives the fencer a home country.</summary>
internal sealed class ConvertorV2_V3(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 3)
{
    protected override void Rewrite(DateTime now) => State.HomeCountry = State.Country;
}
