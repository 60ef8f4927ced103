/*
 * Sets up the tower's state from the design tables; Convert then sets version 10.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Brings in the tower.</summary>
internal sealed class ConvertorV9_V10(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 10)
{
    protected override void Rewrite(DateTime now) => DefaultState.InitializeTower(Defs, State);
}
