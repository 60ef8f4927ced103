using S;

namespace Tavrel.SharedLogic;

/// <summary>One card of a reward: an item, hard money or soft money.</summary>
public sealed class Card
{
    public Card(ItemCard? item, MoneyCard? hard = null, MoneyCard? soft = null) =>
        (Item, Hard, Soft) = (item, hard, soft);

    public Card(SharedLogicCore core, string cardId, int quantity)
        : this(new ItemCard(core, cardId, quantity)) { }

    /// <summary>Tower money has no card, and gives an empty one.</summary>
    public Card(MoneyCard money) =>
        (Hard, Soft) = money.moneyType switch
        {
            MoneyType.MoneyTypeReal => (money, null),
            MoneyType.MoneyTypeIngame => (null, money),
            MoneyType.MoneyTower => default((MoneyCard?, MoneyCard?)),
            _ => throw new ArgumentOutOfRangeException(nameof(money), money.moneyType, "Unknown money type."),
        };

    public ItemCard? Item { get; }

    public MoneyCard? Hard { get; }

    public MoneyCard? Soft { get; }

    public MoneyCard? AnyMoney => Soft ?? Hard;
}
