namespace Tavrel;

/// <summary>An object of the arena that follows the bout: boards, lamps and judges hear each of its steps from the arena's effects controller.</summary>
public abstract class ArenaDynamicObject : Behaviour
{
    public virtual void OnBattlePrepare() { }

    public virtual void OnRoundPrepare() { }

    public virtual void OnRoundStarted() { }

    /// <param name="hits">The player's touches in the round so far; 0 after a round's reset.</param>
    public virtual void OnPlayerHit(int hits) { }

    /// <param name="hits">The opponent's touches in the round so far; 0 after a round's reset.</param>
    public virtual void OnOpponentHit(int hits) { }

    public virtual void OnBattleEnd() { }

    public virtual void OnRoundFinish() { }
}
