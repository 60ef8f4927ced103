using System.Numerics;

namespace Tavrel;

/// <summary>
/// Keeps a scrolling row of same-sized items whole at rest. The row's window is narrowed to the largest whole number
/// of items that fits the room it is given, and centred there; a row that fits altogether shows whole and centred.
/// Once the row stops moving (no drag, no glide) it settles on the nearest item's edge, so that no item is cut.
/// </summary>
public sealed class RowSnap : Behaviour
{
    // How quickly a row at rest closes the gap to the nearest item's edge, as a share of that gap a second.
    private const float SettleRate = 14;

    // Below this speed, in units a second, a coasting row counts as at rest.
    private const float RestingSpeed = 40;

    // Closer than this to an item's edge the row takes the edge exactly.
    private const float OnTheEdge = 0.25f;

    protected override void OnLateUpdate()
    {
        if (Get<ScrollView>() is not { Content: { } content } scroll || Owner.Parent?.Box is not { } room)
            return;
        if (content.Get<RowLayout>() is not { } layout)
            return;
        var (count, first) = (0, (Box?)null);
        foreach (var item in content.Owner.Children)
            if (item.IsActiveInScene)
                (count, first) = (count + 1, first ?? item.Box);
        if (first is not { Size.X: > 0 })
            return;

        var step = first.Size.X + layout.Spacing;
        var ends = layout.Padding.X + layout.Padding.Z;
        var fits = (int)MathF.Floor((room.Size.X - ends + layout.Spacing) / step);
        var shown = Math.Clamp(fits, 1, count);
        var window = shown * step - layout.Spacing + ends;
        var side = MathF.Max(0, (room.Size.X - window) / 2);
        if (MathF.Abs(Box.OffsetMin.X - side) > OnTheEdge || MathF.Abs(Box.OffsetMax.X + side) > OnTheEdge)
            Box.SetOffsets(new Vector2(side, Box.OffsetMin.Y), new Vector2(-side, Box.OffsetMax.Y));

        var hidden = (count - shown) * step;
        if (hidden <= 0 || scroll.IsDragging || MathF.Abs(scroll.Velocity.X) > RestingSpeed)
            return;
        var moved = Math.Clamp(scroll.Position.X, 0, 1) * hidden;
        var edge = MathF.Round(moved / step) * step;
        var gap = edge - moved;
        if (gap == 0)
            return;
        var next = MathF.Abs(gap) < OnTheEdge ? edge : moved + gap * MathF.Min(1, SettleRate * Time.RealDelta);
        scroll.Position = new Vector2(next / hidden, scroll.Position.Y);
    }
}
