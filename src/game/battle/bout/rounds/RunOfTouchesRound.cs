using S;

namespace Tavrel;

/// <summary>A free fight whose points follow the last scorer: each fencer's points are its touches as of its own last.</summary>
public abstract class RunOfTouchesRound : RealtimeRound
{
    private bool _isPlayerLastHit;

    protected RunOfTouchesRound(CampaignEventType battleMode)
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
