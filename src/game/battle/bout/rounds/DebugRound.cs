/*
 * Scores a practice bout by counting touches as points. PrepareForBattle readies both fighters
 * once, then PrepareForNewRound resets them and hooks the damage events of both attacks. Each
 * event adds a hit for its side and confirms it to the attack that dealt it. Dispose unhooks the
 * events, so no touch is counted after the bout.
 */
using S;

namespace Tavrel;

/// <summary>The practice bout: touches count, but rounds end only when the developer's menu decides the bout.</summary>
public class DebugRound : RoundLogicBase
{
    public DebugRound(CampaignEventType battleMode)
        : base(battleMode)
    {
        PlayerAttack = Player.Require<PlayerAttack>();
        OpponentAttack = Opponent.Require<PlayerAttack>();
        MovesInteractionRules = new MovesInteractionRulesStandard();
    }

    public PlayerAttack PlayerAttack { get; }

    public PlayerAttack OpponentAttack { get; }

    public override bool IsJudgeVOEnabled() => true;

    public override BattleActionDispatcherBase GetActionDispatcher() => new BattleActionDispatcherSimple();

    public override int GetPlayerPoints() => Player.Hits;

    public override int GetOpponentPoints() => Opponent.Hits;

    public override void PrepareForBattle()
    {
        base.PrepareForBattle();
        Player.PrepareForBattle();
        Opponent.PrepareForBattle();
    }

    /// <summary>Each round listens to the touches once, however many rounds have gone before.</summary>
    public override void PrepareForNewRound()
    {
        Player.PrepareForNewRound();
        Opponent.PrepareForNewRound();
        PlayerAttack.IsInvulnerable = false;
        OpponentAttack.IsInvulnerable = false;
        // Removing a handler that is not attached does nothing, so this is harmless in the first
        // round. Without it, a second round would count each touch twice and a third round three
        // times.
        Unsubscribe();
        PlayerAttack.OnDealDamage += OnPlayerDealsDamage;
        OpponentAttack.OnDealDamage += OnOpponentDealsDamage;
        // Comes after the resets and subscriptions, so the round is confirmed only once touches
        // can be counted.
        ConfirmRoundPrepared();
    }

    /// <summary>Touches never end a practice round.</summary>
    public override void HitsOnChange() { }

    public override void Dispose()
    {
        base.Dispose();
        PlayerAttack.IsInvulnerable = false;
        OpponentAttack.IsInvulnerable = false;
        Unsubscribe();
    }

    private void Unsubscribe()
    {
        PlayerAttack.OnDealDamage -= OnPlayerDealsDamage;
        OpponentAttack.OnDealDamage -= OnOpponentDealsDamage;
    }

    private void OnPlayerDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        // The hit is added before the attack is told it landed; the opponent's handler keeps the
        // same order.
        AddPlayerHit(battleAction);
        PlayerAttack.ConfirmHit();
    }

    private void OnOpponentDealsDamage(BattleAction? battleAction, Collider? hitBox)
    {
        AddOpponentHit(battleAction);
        OpponentAttack.ConfirmHit();
    }
}
