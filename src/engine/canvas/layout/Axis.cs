namespace Tavrel.Engine;

/// <summary>A direction on a canvas. Its value indexes a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
