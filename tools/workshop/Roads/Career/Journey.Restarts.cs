using KorvoLib.UI;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads.Career;

// The game closed and started again: in the middle of a bout, while a reward is turned over, or between bouts.
internal sealed partial class Journey
{
    private const float MostSecondsToAReveal = 10;

    private static readonly Moment[] s_moments = [Moment.MidBout, Moment.MidReveal, Moment.BetweenBouts];

    private enum Moment
    {
        None,
        MidBout,
        MidReveal,
        BetweenBouts,
    }

    /// <summary>Fences for a while and closes the game before the bout is over; false if the bout ended first.</summary>
    private bool StopMidBout(IHands hands)
    {
        var stopAt = player.World.Time.Now + player.Dice.Between(1, MostSecondsIntoABout);
        player.WaitUntil(
            "the moment to close the game mid-bout",
            () =>
            {
                hands.Act();
                return player.World.Time.Now >= stopAt || Mediator.IsMaxPoints || Gui.AnyVisibleDialog;
            }
        );
        hands.LetGo();
        if (Mediator.IsMaxPoints || !Mediator.IsInFight)
            return false;

        var level = Mediator.CurrentLevelId;
        Restart("mid-bout");
        player.Expect(
            level == null || !player.Logic.Context.CampaignModule.IsEventPassed(level),
            $"a bout of {level} cut off by a restart is not won"
        );
        return true;
    }

    /// <summary>Closes the game while a won bout's cards are being turned over; false if no reward came.</summary>
    private bool StopMidReveal()
    {
        var turning = false;
        for (var waited = 0f; waited < MostSecondsToAReveal && !turning; waited += 0.1f)
        {
            player.Wait(0.1f);
            turning = Reward() is { } screen && screen.ViewModel.Cards.Items.Any(card => card.Animated);
        }

        if (!turning)
            return false;

        player.Snap("career-mid-reveal");
        Restart("mid-reveal");
        return true;
    }

    /// <summary>Closes the game and starts it again; what the player holds is the same after it, and after any reward shown again.</summary>
    private void Restart(string when)
    {
        var held = Holdings();
        player.Relaunch();
        Restarts++;
        player.Expect(
            Holdings() == held,
            $"a restart {when} keeps the coins and cards: {held} before, {Holdings()} after"
        );
        ToTheCampaign();
        player.Expect(
            Holdings() == held,
            $"a reward shown again after a restart {when} pays nothing twice: {held} before, {Holdings()} after"
        );
        CheckTheServer();
    }

    private CardRewardScreen? Reward() =>
        Gui.Get<CardRewardScreen>() is { Owner.IsActive: true } screen ? screen : null;

    // The wallet and every owned card's copies, in one comparable line.
    private string Holdings()
    {
        var context = player.Logic.Context;
        var cards = context.ItemCardModule.OwnedCards.OrderBy(card => card.Id, StringComparer.Ordinal);
        return $"{context.MoneyModule.Ingame} {context.MoneyModule.Real} "
            + string.Join(",", cards.Select(card => $"{card.Id}:{card.Quantity}"));
    }
}
