/*
 * Takes the lockers one by one, each with the campaign level that it now depends on. A locker that
 * is open though its level is not passed is taken out of the unlocked ones, along with its
 * tutorial message if it has one.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Closes the features that the campaign now opens later, for a player who has not got that far.</summary>
internal sealed class ConverterV14_V15(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 15)
{
    protected override void Rewrite(DateTime now)
    {
        // Must come first: it looks at the duel locker as the profile arrived, before the steps
        // below may close it.
        ClearDailyQuestProgress(now);
        if (CloseUnlessPassed("ladder1_group", ConstantSettings.CustomizationLockerId, messageId: ""))
            Modules.TutorialModule.SetMetaTutorialStepUnPassed(MetaTutorialNewPlayersFlags.CustomizationFirstEnter_);
        CloseUnlessPassed("test1d", ConstantSettings.ClubLockedId, "tutorial_club");
        CloseUnlessPassed("test1c", ConstantSettings.DuelLockerId, "tutorial_tournament");
        CloseUnlessPassed("test5b", ConstantSettings.TowerLockerId, "tutorial_tower");
    }

    private void ClearDailyQuestProgress(DateTime timestamp)
    {
        if (!Modules.LockerModule.IsLocked(ConstantSettings.DuelLockerId))
            return;

        var quest = ProfileRecords.Required(State.DailyQuestState);
        (quest.Timestamp, quest.Wins) = (timestamp.Ticks, 0);
    }

    /// <summary>
    /// True only if this call closed the locker, which tells Rewrite whether to take back the
    /// tutorial step.
    /// </summary>
    private bool CloseUnlessPassed(string levelId, string lockerId, string messageId)
    {
        if (Modules.LockerModule.IsLocked(lockerId) || Modules.CampaignModule.IsEventPassed(levelId))
            return false;

        Lock(lockerId, messageId);
        return true;
    }

    private void Lock(string lockerId, string messageId)
    {
        // Tested before either list is touched.
        if (!Defs.LockerDefsById.ContainsKey(lockerId))
            throw new InvalidOperationException($"Locker {lockerId} doesn't exist in defs!");

        State.UnlockedLockers.Remove(lockerId);
        if (messageId != "")
            State.ReceivedMessageEvents.Remove(messageId);
    }
}
