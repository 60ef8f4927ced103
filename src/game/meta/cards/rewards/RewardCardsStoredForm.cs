/*
 * Turns a notice of given cards into a payload that can be stored, and back again. Write copies
 * each card into a CardState and wraps the payload in a NotificationContainer; Read rebuilds the
 * cards in the same order with the help of the shared logic core. Read returns neither the package
 * type nor the purchase mark, so a caller takes those from the payload itself, as
 * RewardCardsNotification does with IsPurchase.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The form in which a notice of cards given, or of a package, waits in the profile.</summary>
public static class RewardCardsStoredForm
{
    /// <param name="packageType">A package's id; none for plain cards.</param>
    /// <param name="isPurchase">The cards were bought.</param>
    public static NotificationContainer Write(
        IEnumerable<Card> cards,
        RewardScreenState state,
        IEnumerable<string>? bonusTags,
        string? packageType,
        bool isPurchase = false
    )
    {
        var payload = new CommandGetRewardCardsNotification
        {
            rewardScreenState = state,
            PackageType = packageType,
            IsPurchase = isPurchase,
        };
        payload.rewardCards.AddRange(cards.Select(ToState));
        // Missing tags leave the payload's list empty, so null comes back from Read as an empty
        // list.
        if (bonusTags != null)
            payload.BonusTags.AddRange(bonusTags);
        return new NotificationContainer { CommandGetRewardCardsNotification = payload };
    }

    /// <exception cref="KeyNotFoundException">A card that the tables no longer hold.</exception>
    public static (List<Card> Cards, RewardScreenState State, List<string> BonusTags) Read(
        CommandGetRewardCardsNotification stored,
        SharedLogicCore core
    ) =>
        ([.. stored.rewardCards.Select(state => ToCard(state, core))], stored.rewardScreenState, [.. stored.BonusTags]);

    /// <summary>
    /// An item is reduced to its id and quantity, from which ToCard builds it anew; a part the card
    /// lacks stays null.
    /// </summary>
    private static CardState ToState(Card card) =>
        new()
        {
            itemCardState = card.Item is { } item
                ? new ItemCardState { Id = item.ItemCardState.Id, Quantity = item.ItemCardState.Quantity }
                : null,
            softMoneyCard = card.Soft is { } soft
                ? new MoneyCard { value = soft.value, moneyType = MoneyType.MoneyTypeIngame }
                : null,
            hardMoneyCard = card.Hard is { } hard
                ? new MoneyCard { value = hard.value, moneyType = MoneyType.MoneyTypeReal }
                : null,
        };

    /// <summary>
    /// Both money parts have the same type, so the compiler would not notice if these arguments
    /// were swapped: hard money goes before soft.
    /// </summary>
    private static Card ToCard(CardState state, SharedLogicCore core) =>
        new(
            state.itemCardState is { } item ? new ItemCard(core, item.Id, item.Quantity) : null,
            state.hardMoneyCard,
            state.softMoneyCard
        );
}
