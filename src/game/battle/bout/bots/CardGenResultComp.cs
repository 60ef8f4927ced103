namespace Tavrel;

/// <summary>Orders generated cards from the weakest up; a missing card equals any other.</summary>
public sealed class CardGenResultComp : IComparer<CardGeneratorResult>
{
    public int Compare(CardGeneratorResult? x, CardGeneratorResult? y) =>
        x == null || y == null ? 0 : x.Power.CompareTo(y.Power);
}
