/*
 * Listens to the shared logic's drop, shop and compensation modules and files a notification for
 * the cards they hand out. Plain rewards, purchases and completed compensations meet in AddReward,
 * while packages build a BoosterNotification of their own. Remote compensations pass on the
 * compensations not yet applied instead of cards. New cards also go to a command, which files no
 * notification here.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Turns the shared logic's card gifts (drops, packages, purchases, compensations) into stored notices.</summary>
public sealed class CardsRewardNotificationFactory : IDisposable
{
    private readonly TavrelNotificationManager _manager;

    [Dependency]
    private SharedLogicCore _sharedLogicCore = null!;

    [Dependency]
    private CommandProcessor? _commandProcessor;

    public CardsRewardNotificationFactory(TavrelNotificationManager manager)
    {
        _manager = manager;
        // Must come first: it fills the Dependency fields, and the next line already reads
        // _sharedLogicCore.
        ContainerHolder.Container.BuildUp(GetType(), this);
        var modules = _sharedLogicCore.Context;
        modules.CardDropModule.OnGiveReward += OnGiveReward;
        modules.CardDropModule.EventGivePackage += OnGivePackage;
        modules.CardDropModule.EventNewCardsRewards += CheckQuestCollectEquip;
        modules.ShopCardsModule.OnCardsPurchased += OnCardsPurchased;
        modules.CompensationModule.CompensationCompleted += OnCompensationCompleted;
        modules.CompensationModule.RemoteCompensationCompleted += OnRemoteCompensationCompleted;
    }

    /// <summary>
    /// Mirrors the constructor: a handler added there has to be removed here, or the module keeps
    /// this object alive and goes on filing notices through it. It relies on Context still giving
    /// the same modules.
    /// </summary>
    public void Dispose()
    {
        var modules = _sharedLogicCore.Context;
        modules.CardDropModule.OnGiveReward -= OnGiveReward;
        modules.CardDropModule.EventGivePackage -= OnGivePackage;
        modules.CardDropModule.EventNewCardsRewards -= CheckQuestCollectEquip;
        modules.ShopCardsModule.OnCardsPurchased -= OnCardsPurchased;
        modules.CompensationModule.CompensationCompleted -= OnCompensationCompleted;
        modules.CompensationModule.RemoteCompensationCompleted -= OnRemoteCompensationCompleted;
    }

    private void OnGiveReward(IReadOnlyList<Card> cards, IReadOnlyList<string> bonusTags) =>
        AddReward(cards, RewardScreenState.ToEquipmentAndContinue, bonusTags);

    private void OnGivePackage(
        IReadOnlyList<Card> cards,
        string packageType,
        IReadOnlyList<string> bonusTags,
        bool purchase
    )
    {
        // Kept apart from AddReward because the package type has to travel with the cards.
        var notification = new BoosterNotification { IsPurchase = purchase };
        notification.AddRewardCardsNotification(
            cards,
            RewardScreenState.ToEquipmentAndContinue,
            packageType,
            bonusTags
        );
        _manager.AddNotification(notification);
    }

    /// <summary>
    /// Cards without an item are skipped and repeats are kept, so two cards of one definition list
    /// its id twice. The command runs even with an empty list, and not at all without a processor.
    /// </summary>
    private void CheckQuestCollectEquip(IReadOnlyList<Card> newCards)
    {
        var command = new CommandCheckCollectEquip();
        command.ItemCardsId.AddRange(
            newCards.Where(card => card.Item != null).Select(card => card.Item!.ItemCardDef.Id)
        );
        _commandProcessor?.ExecuteCommand(command);
    }

    /// <summary>
    /// Null tags: a purchase comes with no bonus cards.
    /// </summary>
    private void OnCardsPurchased(IReadOnlyList<Card> cards) =>
        AddReward(cards, RewardScreenState.ToEquipmentAndContinue, null, purchase: true);

    /// <summary>
    /// The compensation module picks the buttons here, where the other gifts ask for both.
    /// </summary>
    private void OnCompensationCompleted(List<Card> cards, RewardScreenState state) => AddReward(cards, state, null);

    /// <summary>
    /// The filter is lazy: IsApplied is read when the notification enumerates the list, not at this
    /// call. A notification is filed even if nothing is pending.
    /// </summary>
    private void OnRemoteCompensationCompleted() =>
        _manager.AddNotification(
            new CompensationNotification(
                _sharedLogicCore.Context.CompensationModule.AllCompensations.Where(each => !each.IsApplied)
            )
        );

    private void AddReward(
        IReadOnlyList<Card> cards,
        RewardScreenState state,
        IReadOnlyList<string>? bonusTags,
        bool purchase = false
    )
    {
        // Marked and filled before it is handed over, so the manager never receives one without
        // its cards.
        var notification = new RewardCardsNotification { IsPurchase = purchase };
        notification.AddRewardCardsNotification(cards, state, bonusTags);
        _manager.AddNotification(notification);
    }
}
