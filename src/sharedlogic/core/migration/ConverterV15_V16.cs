/*
 * Gives the profile a new duel state, then uses its rating to decide whether the first open
 * campaign level must be locked behind a blocker.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Brings in the duel rating, and the levels that it blocks.</summary>
internal sealed class ConverterV15_V16(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 16)
{
    protected override void Rewrite(DateTime now)
    {
        State.DuelState = new DuelState();
        InitBlocker(State.DuelState.LeagueRating);
        State.InitialVersion = 15;
    }

    private void InitBlocker(int rating)
    {
        if (State.Levels.Find(level => level.EventState == EventState.Opened) is not { } open)
            return;
        // The rating has to be below the bound: with a bound of 100, 99 locks the level and 100
        // leaves it open.
        if (Defs.Blockers.Find(row => row.CampaignId == open.Id) is not { } blocker || rating >= blocker.ValueToUnlock)
            return;

        open.EventState = EventState.Locked;
        State.BlockersStates.Add(new BlockerState { BlockerId = blocker.Id, IsActivated = true });
    }
}
