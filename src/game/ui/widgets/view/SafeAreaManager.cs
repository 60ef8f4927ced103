using System.Numerics;

namespace Tavrel;

/// <summary>Keeps boxes within the part of the view that nothing covers.</summary>
public sealed class SafeAreaManager : Behaviour
{
    /// <summary>In a window, the whole view.</summary>
    public Area SafeArea { get; set; } = new(Vector2.Zero, View);

    /// <summary>The box that was last fitted as a whole.</summary>
    public Box? SafeAreaRect { get; private set; }

    /// <summary>The corners of the safe area, as fractions of the view.</summary>
    public (Vector2 Min, Vector2 Max) MinMaxRecalculatedSafeAreaValues => (SafeArea.Min / View, SafeArea.Max / View);

    private static Vector2 View => Display.LogicalSize;

    /// <summary>Brings the anchors inside, by the larger of the two side insets on both sides.</summary>
    public void HandleArea(Box rect)
    {
        var inset = Math.Max(SafeArea.Min.X, View.X - SafeArea.Max.X);
        var min = new Vector2(inset, SafeArea.Min.Y) / View;
        var max = new Vector2(View.X - inset, SafeArea.Max.Y) / View;
        rect.AnchorMin = Vector2.Clamp(rect.AnchorMin, min, max);
        rect.AnchorMax = Vector2.Clamp(rect.AnchorMax, min, max);
        SafeAreaRect = rect;
    }

    /// <summary>Moves a box in from its edge: from the right, by both insets together.</summary>
    public void HandlePoint(Box rect, PointEdge edge)
    {
        var shift = edge switch
        {
            PointEdge.Left => (int)SafeArea.Min.X,
            PointEdge.Right => (int)SafeArea.Width - View.X,
            _ => throw new ArgumentException($"Invalid edge {edge}"),
        };
        rect.AnchoredPosition += new Vector2(shift, 0);
    }

    /// <summary>Moves one side by the left inset, whichever side that is.</summary>
    public void HandleSize(Box rect, Operation operation)
    {
        var (left, right) = operation switch
        {
            Operation.AddToLeftSide => (-1, 0),
            Operation.AddToRightSide => (0, 1),
            Operation.SubstractFromLeftSide => (1, 0),
            Operation.SubstractFromRightSide => (0, -1),
            _ => throw new ArgumentOutOfRangeException(nameof(operation)),
        };
        var inset = new Vector2(SafeArea.Min.X / View.X, 0);
        rect.AnchorMin += left * inset;
        rect.AnchorMax += right * inset;
    }
}
