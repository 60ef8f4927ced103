namespace Tavrel;

/// <summary>How a box is widened or narrowed by the safe area's inset.</summary>
public enum Operation
{
    AddToLeftSide,
    AddToRightSide,
    SubstractFromLeftSide,
    SubstractFromRightSide,
}
