/*
 * Has the quest module reroll the contracts at the migration's time; Convert then sets version 9.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Deals new duel quests.</summary>
internal sealed class ConvertorV8_V9(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 9)
{
    protected override void Rewrite(DateTime now) => Modules.QuestModule.RerollContracts(now);
}
