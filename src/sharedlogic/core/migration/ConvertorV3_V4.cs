using S;

namespace Tavrel.SharedLogic;

/// <summary>Replaces the achievements for player levels with one for cities.</summary>
internal sealed class ConvertorV3_V4(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 4)
{
    protected override void Rewrite(DateTime now)
    {
        RemoveQuestsStartingWith("achievement_reach_level");
        State.QuestState.Add(new QuestState { Id = "achievement_reach_city_3" });
    }
}
