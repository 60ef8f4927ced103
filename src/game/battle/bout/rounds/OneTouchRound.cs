/*
 * Counts both fighters' landed touches and hands each to RealtimeRound, which confirms it and
 * finishes the round once either side reaches the event data's MaxHits; the number of touches
 * needed is not set here.
 */
using S;

namespace Tavrel;

/// <summary>The one-touch bout: the standard rules with a single touch to win.</summary>
public sealed class OneTouchRound : RealtimeRound
{
    public OneTouchRound(CampaignEventType battleMode)
        : base(battleMode) => MovesInteractionRules = new MovesInteractionRulesStandard();

    public override bool IsJudgeVOEnabled() => true;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSimple();

    public override void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox) =>
        AddPlayerHit(battleAction);

    public override void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox) =>
        AddOpponentHit(battleAction);
}
