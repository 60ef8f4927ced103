/*
 * Swaps each of three quests, found by id, for a new random one through the quest module; ids that
 * the profile does not hold are passed over.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Replaces three duel quests that were withdrawn.</summary>
internal sealed class ConvertorV7_V8(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 8)
{
    private readonly string[] _replacedContracts = ["test1", "test2", "test3"];

    protected override void Rewrite(DateTime now)
    {
        foreach (var id in _replacedContracts)
        {
            if (FindQuest(id) is not null)
                Modules.QuestModule.ReplaceQuestOnNewRandom(id, now);
        }
    }
}
