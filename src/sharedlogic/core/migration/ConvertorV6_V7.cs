/*
 * Takes a version 6 profile to version 7: it clears lockers and styles, has WipeCompensator work
 * out the compensation, wipes the rest and then picks a tutorial. The compensator's answer decides
 * the branch, true for the old player's tutorial and false for the new player's.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Wipes most progress for the move to cards, and notes what the player is owed for it.</summary>
internal sealed class ConvertorV6_V7(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 7)
{
    protected override void Rewrite(DateTime now)
    {
        State.UnlockedLockers.Clear();
        State.StateStyles.Clear();
        // The compensator is given the profile itself, so it must run before ResetProgress empties
        // property, cards and quests.
        var careerGoesOn = new WipeCompensator(State, Core).Compensate();
        ResetProgress();
        if (careerGoesOn)
            StartOldPlayerTutorial();
        else
            DefaultState.StartNewPlayerTutorial(State);
    }

    private void ResetProgress()
    {
        State.ClubMissionStates.Clear();
        State.EquippedCards.Clear();
        State.ActiveNotifications.Clear();
        State.SpottedItems.Clear();
        State.OwnedProperty.Clear();
        // Finished quests survive: one that is registered as complete, or has a Completed of 1 or
        // more, stays.
        State.QuestState.RemoveAll(quest => !quest.CompleteRegistred && quest.Completed <= 0);
        DefaultState.InitializeDefaultStateForMeta(Defs, State);
    }

    // This tutorial is what hands out the compensation.
    private void StartOldPlayerTutorial()
    {
        State.ConcentrationTutorialPassedState = ConcentrationTutorialPassedState.Passed_;
        State.MetaTutorialNewPlayersFlags = DefaultState.AllTutorialSteps;
        State.MetaTutorialOldPlayersFlags = (int)MetaTutorialOldPlayersFlags.FirstGameEnter__;
        // Rewrite cleared the lockers at its start, so those this player keeps open are added
        // back.
        State.UnlockedLockers.Add(ConstantSettings.StylesLockerId);
        State.UnlockedLockers.Add(ConstantSettings.CustomizationLockerId);
        State.UnlockedLockers.Add(ConstantSettings.ShopButtonsLockerId);
    }
}
