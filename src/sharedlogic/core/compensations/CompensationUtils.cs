using S;

namespace Tavrel.SharedLogic;

/// <summary>Turns the server's grants into what the player is shown and what the server is told.</summary>
public static class CompensationUtils
{
    public static List<int> GetIds(IEnumerable<Compensation> compensations) =>
        [.. compensations.Select(grant => grant.Id)];

    /// <summary>One card for each kind of money. A grant of an unknown kind pays nothing, and so shows nothing.</summary>
    public static List<Card> GetCards(IEnumerable<Compensation> compensations)
    {
        var cards = new List<Card>();
        foreach (var grant in compensations)
        {
            switch (CompensationModule.Convert(grant.Type))
            {
                case CompensationType.Money:
                    AddCompensationCard(cards, grant, MoneyType.MoneyTypeIngame);
                    break;
                case CompensationType.Gold:
                    AddCompensationCard(cards, grant, MoneyType.MoneyTypeReal);
                    break;
            }
        }

        return cards;
    }

    public static void AddCompensationCard(List<Card> cards, Compensation compensation, MoneyType type)
    {
        var amount = KorvoMathf.RoundToInt(compensation.Value);
        if (cards.Select(card => card.AnyMoney).FirstOrDefault(money => money?.moneyType == type) is { } shown)
            shown.value += amount;
        else
            cards.Add(new Card(new MoneyCard { moneyType = type, value = amount }));
    }
}
