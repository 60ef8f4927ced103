/*
 * Holds what groups share: finding the children that count, the room inside the padding, and
 * putting a child at a distance from the top left. A subclass measures its members when asked for
 * a size and places them when Layout arranges its object, widths first. Changes to the children
 * mark the layout dirty.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Places its active children. Their scale does not count.</summary>
public abstract class LayoutGroup : LayoutBehaviour, ILayoutSized
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<Box> _members = [];

    /// <summary>Left, top, right, bottom.</summary>
    public Vector4 Padding
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Align
    {
        get;
        set => Change(ref field, value);
    }

    public abstract LayoutSize Measure(Axis axis);

    internal abstract void PlaceChildren(Axis axis);

    protected override void OnChildrenChanged() => Layout.MarkDirty(Owner);

    /// <param name="start">From the group's left or top edge.</param>
    private protected static void Place(Box child, Axis axis, float start, float size)
    {
        var (index, pivot) = ((int)axis, child.Pivot);
        // Positions are those of the pivot, and y points up, so distances down turn negative:
        // start 10, size 40 and pivot.Y 0.25 give -10 - 30 = -40.
        var position = axis == Axis.Horizontal ? start + size * pivot.X : -start - size * (1 - pivot.Y);
        child.Set(
            TopLeft,
            TopLeft,
            pivot,
            child.AnchoredPosition.WithElement(index, position),
            child.Size.WithElement(index, size)
        );
    }

    /// <summary>
    /// Opposite sides lie two elements apart: left and right are 0 and 2, top and bottom 1 and 3.
    /// </summary>
    private protected float PaddingAlong(Axis axis) => Padding[(int)axis] + Padding[(int)axis + 2];

    private protected float Room(Axis axis) => Box.Size[(int)axis] - PaddingAlong(axis);

    /// <summary>Where content of that length begins.</summary>
    private protected float StartOf(float length, Axis axis) =>
        Padding[(int)axis] + (Room(axis) - length) * Align.Share(axis);

    /// <summary>
    /// Returns the group's one shared list, refilled by each call, so a caller must not keep it
    /// past the next call.
    /// </summary>
    private protected List<Box> FindMembers()
    {
        _members.Clear();
        foreach (var child in Owner.Children)
        {
            if (
                child is { IsActive: true, Transform: Box box }
                && child.Get<LayoutElement>() is not { Enabled: true, IsIgnored: true }
            )
                _members.Add(box);
        }

        return _members;
    }
}
