namespace Tavrel;

/// <summary>Orders a slot's cards for the equipment screen: strongest first.</summary>
public sealed class SelectedCardContextComparer : IComparer<SelectedCardContext>
{
    public int Compare(SelectedCardContext? card1, SelectedCardContext? card2) =>
        card1 is null ? 0 : card1.CompareTo(card2);
}
