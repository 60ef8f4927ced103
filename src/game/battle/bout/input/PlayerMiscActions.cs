/*
 * Translates the mediator's and the fencer's events into a fencer's own view of the bout.
 * SafeStart subscribes to whichever of the two is present. When the mediator announces the result,
 * DecideResult compares this fencer with its opponent and raises either the win or the loss; the
 * other events pass through unchanged.
 */
using S;

namespace Tavrel;

/// <summary>Tells, under its own names, whether this fencer won the bout, and when rounds and bouts begin and end.</summary>
public sealed class PlayerMiscActions : InitableBehaviour
{
    [Dependency]
    private GameBBMediator? _mediator;

    [Dependency]
    private Sportsman? _sportsman;

    public event Action? OnSportsmanWin;

    public event Action? OnSportsmanLoose;

    public event Action? OnBattleEnd;

    public event Action? OnRoundBegin;

    public event Action? OnPrepareForBattle;

    protected override void SafeStart()
    {
        base.SafeStart();
        if (_mediator != null)
        {
            _mediator.OnBattleResult += DecideResult;
            _mediator.OnBattleEnd += PassBattleEnd;
        }

        if (_sportsman != null)
        {
            _sportsman.OnRoundBegin += PassRoundBegin;
            _sportsman.OnPrepareForBattle += PassPrepareForBattle;
        }
    }

    protected override void OnDestroy()
    {
        if (_mediator != null)
        {
            _mediator.OnBattleResult -= DecideResult;
            _mediator.OnBattleEnd -= PassBattleEnd;
        }

        base.OnDestroy();
    }

    private void DecideResult()
    {
        // With no opponent there is nothing to compare, so neither result is raised.
        if (_mediator == null || _sportsman?.Opponent is not { } opponent)
            return;

        // A tutorial bout ends with neither a win nor a loss.
        if (_mediator.RoundLogic?.IsTutorial() == true)
            return;

        // A duel counts rounds won and ignores IsMaxPoints; other modes need the bout decided and
        // more points. Equal scores count as a loss: 2 to 2 in duel rounds raises
        // OnSportsmanLoose, and so does 5 to 3 in points while IsMaxPoints is false.
        var hasWon =
            _mediator.BattleMode == CampaignEventType.CampaignEventTypeDuel
                ? _sportsman.DuelRounds > opponent.DuelRounds
                : _mediator.IsMaxPoints && _sportsman.Points > opponent.Points;
        if (hasWon)
            OnSportsmanWin?.Invoke();
        else
            OnSportsmanLoose?.Invoke();
    }

    private void PassBattleEnd() => OnBattleEnd?.Invoke();

    private void PassRoundBegin() => OnRoundBegin?.Invoke();

    private void PassPrepareForBattle() => OnPrepareForBattle?.Invoke();
}
