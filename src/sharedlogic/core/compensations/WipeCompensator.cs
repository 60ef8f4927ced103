/*
 * Replaces the wiped progress of an old profile with a `WipeInfo` record of cards and money.
 * `Compensate` reads the passed levels, reopens their lockers, and then either restarts the career
 * with nothing owed or works out the debt from cups and owned properties. Nothing is credited
 * here: `CompensationModule.GiveCompensation` pays the two lists later, while `WipeCompleted` is
 * false.
 */
using S;

namespace Tavrel.SharedLogic;

/// <summary>Works out what an old profile is owed for the progress that its migration wipes.</summary>
internal sealed class WipeCompensator(SportsmanState state, SharedLogicCore core)
{
    private readonly WipeInfo _wipe = new();

    private Definitions Defs => core.Defs;

    /// <summary>Says whether the career goes on. One without a cup, or without the focus lesson, starts again.</summary>
    public bool Compensate()
    {
        // The profile gets the same object that the later steps fill, so their additions need no
        // second store.
        state.WipeInfo = _wipe;
        // Listed before anything is changed, since a restart empties `state.Levels`.
        var passed = state.Levels.Where(level => level.EventState == EventState.Passed).Select(RowOf).ToList();
        passed.ForEach(ReopenLocker);
        var cups = passed.Count(level => level.EventType == CampaignEventType.CampaignEventTypeCup);
        if (cups == 0 || (state.TutorialSteps & (int)TutorialFlags.FocusTutor) == 0)
        {
            RestartCareer();
            return false;
        }

        WorkOutDebt(cups);
        return true;
    }

    private void WorkOutDebt(int cups)
    {
        // Cups beyond the table use its furthest row: with rows up to 3, a player with 5 cups gets
        // row 3.
        var row = CompensationFor(cups);
        // Runs over the table's rows, so a property that the profile lists twice is still paid
        // once.
        var lost = Defs.WipeCompensationPropertyDefs.FindAll(property =>
            state.OwnedProperty.Contains(property.OnwedProperty)
        );
        AddMainCompensation(row, lost.Sum(property => property.Hard), lost.Sum(property => property.Soft));
        AddAdditionalCompensation(row);
        // With no row and no money there is nothing to hand out, so the record is closed at once.
        _wipe.WipeCompleted = row is null && _wipe.MainCompensation.Count == 0;
    }

    private CampaignLevelDef RowOf(CampaignLevelState level) =>
        Defs.LevelDefsById.GetValueOrDefault(level.Id)
        ?? throw new InvalidOperationException($"Unable to find level def id {level.Id}");

    private void ReopenLocker(CampaignLevelDef level)
    {
        if (Defs.Revenues.Find(row => row.Id == level.RevenueId) is { LockerId: not "" } revenue)
            core.Context.LockerModule.Unlock(revenue.LockerId);
    }

    private void RestartCareer()
    {
        state.Levels.Clear();
        state.ReceivedMessageEvents.Clear();
        state.UnlockedLockers.Clear();
        DefaultState.CreateDefaultLevels(Defs, state);
        // Marks the record as settled, so `GiveCompensation` returns without paying or raising its
        // event.
        _wipe.WipeCompleted = true;
    }

    /// <summary>Null when the table is empty: no cards are owed then.</summary>
    private WipeCompensationDef? CompensationFor(int cups) =>
        Defs.WipeCompensationDefs.MaxBy(row => row.CitiesCompleted) is { } furthest
            ? Defs.WipeCompensationById[Math.Min(cups, furthest.CitiesCompleted)]
            : null;

    private void AddMainCompensation(WipeCompensationDef? def, int hardBonus, int softBonus)
    {
        foreach (var (cardId, quantity) in def?.FixedCards.Where(card => card.CardId != "") ?? [])
            AddCardInternal(cardId, quantity);
        if (hardBonus != 0)
            _wipe.MainCompensation.Add(new CardState { hardMoneyCard = Money(MoneyType.MoneyTypeReal, hardBonus) });
        if (softBonus != 0)
            _wipe.MainCompensation.Add(new CardState { softMoneyCard = Money(MoneyType.MoneyTypeIngame, softBonus) });
    }

    private void AddAdditionalCompensation(WipeCompensationDef? def)
    {
        foreach (var (rarity, quantity) in def?.DrawnCards.Where(slot => slot.Rarity != CardRarity.None) ?? [])
            AddCard(rarity, quantity);
    }

    private void AddCardInternal(string cardId, int quantity) => _wipe.MainCompensation.Add(Copies(cardId, quantity));

    private void AddCard(CardRarity rarity, int quantity)
    {
        // A draw that yields no item card adds nothing to the debt.
        if (core.Context.CardDropModule.GenerateCardByRarity(rarity, quantity)?.Item is { } drawn)
            _wipe.AdditionalCompensation.Add(Copies(drawn.ItemCardDef.Id, quantity));
    }

    private static CardState Copies(string cardId, int quantity) =>
        new()
        {
            itemCardState = new ItemCardState { Id = cardId, Quantity = quantity },
        };

    private static MoneyCard Money(MoneyType type, int value) => new() { moneyType = type, value = value };
}
