namespace Tavrel;

/// <summary>The side of the view that a box hangs on.</summary>
public enum PointEdge
{
    Left,
    Right,
}
