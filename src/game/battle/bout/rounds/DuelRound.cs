using S;

namespace Tavrel;

/// <summary>The duel: rounds against a fresh clock each, won by the touches in them; the rounds won decide.</summary>
public sealed class DuelRound : RunOfTouchesRound
{
    public DuelRound(CampaignEventType battleMode)
        : base(battleMode)
    {
        Player.ViewModel.IsDuel = true;
        Opponent.ViewModel.IsDuel = true;
    }

    public override bool IsMaxPoints => Player.DuelRounds >= MaxPoints || Opponent.DuelRounds >= MaxPoints;

    /// <summary>A duel is never drawn.</summary>
    public override EloRatingGameResult GetResultCode() =>
        Player.DuelRounds > Opponent.DuelRounds
            ? EloRatingGameResult.GameResultWin
            : EloRatingGameResult.GameResultLoose;

    /// <summary>The time-out ends the round, not the duel: the clock is full again for the next.</summary>
    public override void OnTimeRunsOut()
    {
        if (!IsMaxHits)
            FinishRound();
    }

    /// <summary>More touches win the round; a tie goes to the opponent.</summary>
    public override void FinishRound()
    {
        Hud?.ResetTimerBlinking();
        RoundTimer?.ResetTimer();
        var winner = Player.Hits > Opponent.Hits ? (Sportsman)Player : Opponent;
        winner.DuelRounds++;
        Player.Points = 0;
        Opponent.Points = 0;
        base.FinishRound();
    }

    public override void DbgFinishBattle(EloRatingGameResult result)
    {
        if (result is EloRatingGameResult.GameResultWin or EloRatingGameResult.GameResultLoose)
        {
            var isWin = result == EloRatingGameResult.GameResultWin;
            Sportsman winner = isWin ? Player : Opponent;
            Sportsman loser = isWin ? Opponent : Player;
            if (isWin)
                AddPlayerHit(null);
            else
                AddOpponentHit(null);
            winner.DuelRounds = MaxPoints;
            winner.Points = MaxHits;
            loser.Points = 0;
        }

        UpdatePoints();
        base.FinishRound();
    }
}
