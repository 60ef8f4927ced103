/*
 * Empties the campaign collections of a version 1 profile, creates the default levels again and
 * takes away a fixed list of lockers by id; the base class then sets the version to 2.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Starts the campaign again.</summary>
internal sealed class ConvertorV1_V2(SharedLogicCore core, SportsmanState state)
    : VersionStep(core, state, targetVersion: 2)
{
    protected override void Rewrite(DateTime now) => RemoveCampaignProgress();

    private void RemoveCampaignProgress()
    {
        State.Levels.Clear();
        // Must follow the clear above, which would otherwise drop levels created here.
        DefaultState.CreateDefaultLevels(Defs, State);
        State.CampaignEventWeights.Clear();
        State.ClubCompletedMisttions.Clear();
        State.EventTypes.Clear();
        State.IsUnlockTierSequenceActive = false;
        State.UnlockedLockers.RemoveEach("sword", "rapiere", "sabre");
        State.UnlockedLockers.RemoveEach("mobility", "tactic", "str", "opp", "attack", "defend");
        State.UnlockedLockers.RemoveEach("balance", "temp", "control", "meance");
    }
}
