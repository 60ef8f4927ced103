using S;

namespace Tavrel;

/// <summary>The base of every free fight: both fighters' touches are scored as they land, against an optional clock.</summary>
public abstract class RealtimeRound : RoundLogicBase
{
    [Dependency]
    private KorvoLib.UI.Gui _gui = null!;

    protected RealtimeRound(CampaignEventType battleMode)
        : base(battleMode) => throw new NotImplementedException();

    public PlayerAttack PlayerAttack { get; }

    public PlayerAttack OpponentAttack { get; }

    protected KorvoLib.UI.Gui Gui => _gui;

    public override void PrepareForBattle() => throw new NotImplementedException();

    public override void PrepareForNewRound() => throw new NotImplementedException();

    public override void AddPlayerHit(BattleAction? battleAction) => throw new NotImplementedException();

    public override void AddOpponentHit(BattleAction? battleAction) => throw new NotImplementedException();

    public override void OnTimeRunsOut() => throw new NotImplementedException();

    public override void HitsOnChange()
    {
        if (!IsMaxHits)
            return;

        UpdatePoints();
        FinishRound();
    }

    public override void StopGame() => RoundTimer?.StopTimer();

    public override void FinishRound() => throw new NotImplementedException();

    public override void Dispose() => throw new NotImplementedException();

    /// <summary>The later-round start screen asks for the fighters to be put back on their marks.</summary>
    public virtual void OnResetSportsmans() => throw new NotImplementedException();

    public abstract void OnPlayerDealsDamage(BattleAction battleAction, Collider hitBox);

    public abstract void OnOpponentDealsDamage(BattleAction battleAction, Collider hitBox);
}
