using S;

namespace Tavrel;

/// <summary>The sabre bout: one fencer holds the right of way, and only the attacker can score.</summary>
public sealed class SabreRound : RealtimeRound
{
    public SabreRound(CampaignEventType battleMode)
        : base(battleMode) => throw new NotImplementedException();

    public override bool IsJudgeVOEnabled() => throw new NotImplementedException();

    public override BattleActionDispatcherBase GetActionDispatcher() => throw new NotImplementedException();

    public override void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox) =>
        throw new NotImplementedException();

    public override void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox) =>
        throw new NotImplementedException();
}
