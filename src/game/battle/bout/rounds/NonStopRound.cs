using S;

namespace Tavrel;

/// <summary>The non-stop bout: each fighter's points are the touches of its current run, as of its own last touch.</summary>
public sealed class NonStopRound : RealtimeRound
{
    private bool _isPlayerLastHit;

    public NonStopRound(CampaignEventType battleMode)
        : base(battleMode) => MovesInteractionRules = new MovesInteractionRulesStandard();

    public override bool IsJudgeVOEnabled() => true;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSimple();

    public override int GetPlayerPoints() => Player.Hits;

    public override int GetOpponentPoints() => Opponent.Hits;

    /// <summary>The last scorer's points become its touches.</summary>
    public override void UpdatePoints()
    {
        var scorer = _isPlayerLastHit ? (Sportsman)Player : Opponent;
        scorer.Points = scorer.Hits;
    }

    public override void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        _isPlayerLastHit = true;
        AddPlayerHit(battleAction);
        UpdatePoints();
    }

    public override void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        _isPlayerLastHit = false;
        AddOpponentHit(battleAction);
        UpdatePoints();
    }
}
