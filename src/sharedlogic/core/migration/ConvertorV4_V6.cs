/*
 * Takes a version 4 or 5 profile to version 6. Rewrite swaps the level quests for event quests,
 * leaves one message as the only notification, resets the club, and then opens the lockers of
 * property the player owns. The club reset removes lockers while the later steps only add them, so
 * a locker touched by both ends up open.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Moves to the campaign of cities, and to a club with mission slots.</summary>
internal sealed class ConvertorV4_V6(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 6)
{
    protected override void Rewrite(DateTime now)
    {
        ReplaceLevelQuests();
        AnnounceNewCampaign();
        ResetClub();
        // The explicit type argument lets lists of different row types be joined as their common
        // type.
        foreach (var item in Defs.Banners.Concat<CustomizationItem>(Defs.WeaponDefs).Concat(Defs.CustomizationDefs))
            AddLockerIfHasProperty(item.PropertyId, item.LockerId);
        AddLocker("mk_first_tower");
        State.NewLevelUnlocked = true;
    }

    private void ReplaceLevelQuests()
    {
        RemoveQuestsStartingWith("quest_level");
        foreach (var row in Defs.Quests.Where(row => row.Id.StartsWith("quest_event", StringComparison.Ordinal)))
        {
            // A quest already held keeps its state and progress; only a missing id gets a fresh
            // one, so none is added twice.
            if (FindQuest(row.Id) is null)
                State.QuestState.Add(new QuestState { Id = row.Id });
        }
    }

    private void AnnounceNewCampaign()
    {
        var message = new CommandMessageBoxNotification
        {
            Caption = "new_campaign_caption",
            Description = "new_campaign_description",
            AAction = "common_yes",
        };
        State.ActiveNotifications.Clear();
        State.ActiveNotifications.Add(new NotificationContainer { CommandMessageBoxNotification = message });
    }

    private void ResetClub()
    {
        // Without this row the step throws before Convert can set the version.
        var button =
            Defs.MenuButtons.Find(row => row.Id == "Club")
            ?? throw new InvalidOperationException("There is no menu button 'Club'.");
        State.UnlockedLockers.Remove(button.LockerId);
        State.UnlockedLockers.RemoveEach("club_mission_slot_3", "club_mission_slot_4", "club_mission_slot_5");
        State.ClubMissionStates.Clear();
        DefaultState.AddStartingClubMissions(Defs, State);
    }

    private void AddLockerIfHasProperty(string propertyId, string lockerId)
    {
        if (lockerId != "" && State.OwnedProperty.Contains(propertyId))
            AddLocker(lockerId);
    }

    private void AddLocker(string lockerId) => State.UnlockedLockers.AddOnce(lockerId);
}
