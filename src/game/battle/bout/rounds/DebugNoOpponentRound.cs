/*
 * Turns the opponent's brain off and reacts to model changes of both fighters: each new model
 * lifts the movement restrictions, and the opponent's body is disabled as well. Dispose undoes the
 * restrictions and shows the body again, but leaves the brain mode as it is.
 */
using S;

namespace Tavrel;

/// <summary>The practice bout with no opponent: the other fencer stands still, unseen, and nothing holds the player back.</summary>
public sealed class DebugNoOpponentRound : DebugRound
{
    public DebugNoOpponentRound(CampaignEventType battleMode)
        : base(battleMode)
    {
        Opponent.BrainMode = AIMode.Off;
        Player.BodyConstructor?.SubscribeOnModelChanged(OnPlayerModelChanged);
        Opponent.BodyConstructor?.SubscribeOnModelChanged(OnOpponentModelChanged);
    }

    public override void Dispose()
    {
        base.Dispose();
        Player.BodyConstructor?.UnsubscribeOnModelChanged(OnPlayerModelChanged);
        Opponent.BodyConstructor?.UnsubscribeOnModelChanged(OnOpponentModelChanged);
        SetIgnoresRestrictions(Player, false);
        SetIgnoresRestrictions(Opponent, false);
        Opponent.BodyConstructor?.SetEnabled(true);
    }

    private static void SetIgnoresRestrictions(Sportsman fighter, bool ignores)
    {
        if (fighter.BodyConstructor?.AnimatorAligner is { } aligner)
            aligner.IgnoreMovementRestrictions = ignores;
    }

    private void OnPlayerModelChanged() => SetIgnoresRestrictions(Player, true);

    /// <summary>
    /// Works per model change because the restriction flag sits on the body's aligner, which may be
    /// absent until then.
    /// </summary>
    private void OnOpponentModelChanged()
    {
        SetIgnoresRestrictions(Opponent, true);
        Opponent.BodyConstructor?.SetEnabled(false);
    }
}
