using S;

namespace Tavrel;

/// <summary>The regular bout: every touch counts, a round ends at its touches and the battle at its points or its time.</summary>
public class StandardRound : RealtimeRound
{
    public StandardRound(CampaignEventType battleMode)
        : base(battleMode) => MovesInteractionRules = new MovesInteractionRulesStandard();

    public override bool IsJudgeVOEnabled() => true;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSimple();

    public override void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox) =>
        AddPlayerHit(battleAction);

    public override void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox) =>
        AddOpponentHit(battleAction);

    /// <summary>The description names the points that win.</summary>
    public override string GetDescription() => string.Format(EventData.Description, MaxPoints);
}
