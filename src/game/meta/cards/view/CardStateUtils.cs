using S;

namespace Tavrel;

/// <summary>Turns owned-card states into the states a duel stores, and back, copying every entry.</summary>
public static class CardStateUtils
{
    public static List<DuelCardState> ToDuelCardStates(IEnumerable<ItemCardState> states) =>
        [.. states.Select(state => new DuelCardState { Id = state.Id, Quantity = state.Quantity })];

    public static List<ItemCardState> ToItemCardStates(IEnumerable<DuelCardState> states) =>
        [.. states.Select(state => new ItemCardState { Id = state.Id, Quantity = state.Quantity })];
}
