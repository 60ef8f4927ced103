using System.Numerics;

namespace VX.Core.Engine;

/// <summary>An upright rectangle measured from the top left corner of the screen, as the developers' tools place things.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The same rectangle in the interface's own points, whose y grows upward.</summary>
    public Area ToArea()
    {
        var top = Display.LogicalSize.Y - Y;
        return new Area(new Vector2(X, top - Height), new Vector2(X + Width, top));
    }
}
