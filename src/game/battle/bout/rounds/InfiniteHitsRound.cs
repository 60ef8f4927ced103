using S;

namespace Tavrel;

/// <summary>The time trial: every touch is a point until the clock runs out, and a tie then waits for one more touch.</summary>
public sealed class InfiniteHitsRound : RealtimeRound
{
    private const string TimeLeftWarning = "battle_time_left";

    private bool _isPlayerLastHit;
    private bool _isTouchWaiting;

    public InfiniteHitsRound(CampaignEventType battleMode)
        : base(battleMode) => MovesInteractionRules = new MovesInteractionRulesStandard();

    public override bool IsJudgeVOEnabled() => true;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSimple();

    public override int GetPlayerPoints() => Player.Hits;

    public override int GetOpponentPoints() => Opponent.Hits;

    /// <summary>The description names the seconds on the clock.</summary>
    public override string GetDescription() => string.Format(EventData.Description, RoundTime);

    /// <summary>A touch waiting to be scored gives its scorer one point.</summary>
    public override void UpdatePoints()
    {
        if (!_isTouchWaiting)
            return;

        _isTouchWaiting = false;
        (_isPlayerLastHit ? (Sportsman)Player : Opponent).Points++;
    }

    public override void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        AddPlayerHit(battleAction);
        Score(isPlayer: true);
    }

    public override void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        AddOpponentHit(battleAction);
        Score(isPlayer: false);
    }

    /// <summary>A tie at the end of the time goes on to the next touch.</summary>
    public override void OnTimeRunsOut()
    {
        if (Player.Hits != Opponent.Hits)
            EndNow();
        else
            Hud?.SetWarningText(TimeLeftWarning);
    }

    private void Score(bool isPlayer)
    {
        (_isPlayerLastHit, _isTouchWaiting) = (isPlayer, true);
        UpdatePoints();
        if (RemainTime <= 0)
            EndNow();
    }

    private void EndNow()
    {
        Hud?.ClearWarningText();
        UpdatePoints();
        FinishRound();
    }
}
