using S;

namespace Tavrel.SharedLogic;

/// <summary>One step of a profile's migration. The ids in the steps are those that old profiles hold.</summary>
internal abstract class VersionStep(SharedLogicCore core, SportsmanState state, int targetVersion)
{
    protected SportsmanState State => state;

    protected Definitions Defs => core.Defs;

    protected Context Modules => core.Context;

    protected SharedLogicCore Core => core;

    public void Convert(DateTime currentTime)
    {
        Rewrite(currentTime);
        state.Version = targetVersion;
    }

    protected abstract void Rewrite(DateTime now);

    protected QuestState? FindQuest(string id) => state.QuestState.Find(quest => quest.Id == id);

    protected void RemoveQuestsStartingWith(string prefix) =>
        state.QuestState.RemoveAll(quest => quest.Id.StartsWith(prefix, StringComparison.Ordinal));
}
