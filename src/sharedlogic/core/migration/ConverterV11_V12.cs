using S;

namespace Tavrel.SharedLogic;

/// <summary>Brings in the record of money packets bought.</summary>
internal sealed class ConverterV11_V12(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 12)
{
    protected override void Rewrite(DateTime now) => State.MoneyState = new MoneyState();
}
