/*
 * Turns an entry stored in the profile back into a live notice, choosing the kind by which payload
 * of the container is filled. GetNotification calls Rebuild on the waiting entries in order and
 * drops the result when the top screen does not allow that kind, so one entry may be rebuilt many
 * times before it is shown. A null result makes it pass over the entry, which stays stored.
 * Building a notice should therefore change nothing in the profile.
 */
using KorvoLib.NotificationSystem;
using S;

namespace Tavrel;

// The notice that a stored entry stands for.
public sealed partial class TavrelNotificationQueue
{
    /// <summary>Null for a kind that is never made again: such an entry stays where it is.</summary>
    /// <exception cref="InvalidOperationException">A tower notice of no known message.</exception>
    public INotificationBase? Rebuild(NotificationContainer container)
    {
        // These checks do not return, so a later filled payload replaces an earlier one: with both
        // cards and a league popup, the league popup wins.
        INotificationBase? made = null;
        if (container.CommandGetRewardCardsNotification is { } cards)
            made = Cards(cards);
        // A cancelled contract whose state was not kept has nothing to ask about.
        if (container.CommandGetCancelContractNotification is { CancelledContractState: { } contract })
            made = new CancelContractNotification(contract);
        if (container.CommandGetCompensationNotification is { } compensation)
            made = new CompensationNotification(compensation.Compensations);
        if (container.CommandShowLeaguePopupNotification is { } league)
            made = League(league);
        if (container.CommandShowRatingScreenNotification is not null)
            made = new RatingNotification();
        if (container.CommandClubMissionCompletedNotification is { } mission)
            made = new ClubMissionCompletedNotification(mission.MissionId);

        // Whatever the chain finds takes precedence; the notice made above is used only when the
        // chain gives null.
        return RebuildFromChain(container) ?? made;
    }

    /// <summary>
    /// Unlike the checks in Rebuild, the first filled payload decides here. The order matters for
    /// the boss test as well: kinds checked above it are made at any time, while those below it are
    /// held back.
    /// </summary>
    private INotificationBase? RebuildFromChain(NotificationContainer container)
    {
        if (container.CommandClubGiveRevenue is { } revenue)
            return new ClubGiveRevenueNotification(revenue.MissionId, revenue.RevenueId);
        if (container.CommandMkTowerNotification is { } tower)
            return Tower(tower);
        // Create gives null for a question type it does not know, and the entry is then passed
        // over like any other that yields nothing.
        if (container.CommandCoachQuestionNotification is { } question)
            return CoachQuestionNotification.Create(question.questionType);
        if (container.CommandMessageBoxNotification is { } box)
            return new MessageBoxNotification(
                box.Caption,
                box.Description,
                box.AAction,
                box.BAction,
                box.MessageEventSenderType
            );
        if (container.MessageEventMainMenuNotification is { } mainMenu)
            return new MessageEventMainMenuNotification(mainMenu.MessageId);
        if (container.CommandMessageBoxEventNotification is { } story)
            return new MessageEventNotification(
                story.MessageId,
                story.NotificationMessageType,
                story.GameResult,
                story.ModelId
            );
        if (container.CommandMoneyReceiveNotification is { } money)
            return new MoneyReceivedNotification(money.revenueId);

        // Quest and unlock notices wait while the boss of the tier can be fought.
        if (SharedLogicCore.Context.CampaignModule.IsBossFightAvailable)
            return null;
        // Reached only while no boss fight is available. Until then the null leaves the entry in
        // the profile, and a later call tries it again.
        if (container.CommandQuestNotification is { } quest)
            return new QuestCompletedNotification(quest.QuestId);
        if (container.CommandMenuUnlockNotification is { } unlock)
            return new UnlockMenuNotification(unlock.menuId);
        return null;
    }

    // A package's name is what tells its opening from plain cards.
    private static INotificationBase Cards(CommandGetRewardCardsNotification payload)
    {
        // A null name counts as empty, so both give plain cards.
        if (string.IsNullOrEmpty(payload.PackageType))
        {
            var cards = new RewardCardsNotification();
            cards.AddRewardCardsNotification(payload);
            return cards;
        }

        var booster = new BoosterNotification();
        booster.AddRewardCardsNotification(payload);
        return booster;
    }

    private static LeaguePopupNotification League(CommandShowLeaguePopupNotification payload)
    {
        // The notice starts out empty and takes its content from Init, so it must not be handed
        // out before that call.
        var league = new LeaguePopupNotification();
        league.Init(payload);
        return league;
    }

    /// <summary>
    /// Only the finished notice also carries the tower mode. An unlisted message throws instead of
    /// giving null, which ends the caller's scan rather than moving it on to the next entry.
    /// </summary>
    private static MkTowerNotification Tower(CommandMkTowerNotification tower) =>
        tower.TowerMessage switch
        {
            TowerMessage.TowerFinished => new MkTowerNotificationFirstTimeFinished(
                tower.TowerMessage,
                tower.MkTowerMode
            ),
            TowerMessage.TowerFailed => new MkTowerNotificationFailed(tower.TowerMessage),
            TowerMessage.TowerClose => new MkTowerNotificationClose(tower.TowerMessage),
            TowerMessage.TowerFirstTimeEntered => new MkTowerNotificationFirstTimeEntered(tower.TowerMessage),
            _ => throw new InvalidOperationException("TowerMessage type not found!"),
        };
}
