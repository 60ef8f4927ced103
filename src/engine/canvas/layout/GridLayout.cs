/*
 * Works out a column count from the box's width, or takes the fixed one, and derives everything
 * else from it: the length asked for, the start and each child's cell. Rows follow from the
 * columns, so heights depend on the width already being settled. Cells keep their size whatever
 * the children ask for.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Places children in equal cells, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 Cell
    {
        get;
        set => Change(ref field, value);
    } = new(100);

    public Vector2 Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>As many as fit, when left out.</summary>
    public int? Columns
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one gap is added to the room before dividing: room 320,
    /// cell 100 and spacing 10 give 330 / 110 = 3. The minimum of 1 keeps the divisions by it
    /// valid.
    /// </summary>
    private int ColumnCount =>
        Math.Max(1, Columns ?? (int)((Room(Axis.Horizontal) + Spacing.X + TextBlock.Slack) / (Cell.X + Spacing.X)));

    public override LayoutSize Measure(Axis axis)
    {
        var length = LengthOf(FindMembers().Count, axis) + PaddingAlong(axis);
        return new LayoutSize(length, length, 0);
    }

    internal override void PlaceChildren(Axis axis)
    {
        var (members, columns) = (FindMembers(), ColumnCount);
        var start = StartOf(LengthOf(members.Count, axis), axis);
        for (var index = 0; index < members.Count; index++)
        {
            var place = axis == Axis.Horizontal ? index % columns : index / columns;
            Place(members[index], axis, start + place * (Cell + Spacing)[(int)axis], Cell[(int)axis]);
        }
    }

    private float LengthOf(int children, Axis axis)
    {
        // Rows are rounded up: 7 children in 3 columns take (7 + 2) / 3 = 3.
        var cells =
            axis == Axis.Horizontal ? Math.Min(children, ColumnCount) : (children + ColumnCount - 1) / ColumnCount;
        // Without children this would be minus one gap, hence the floor of 0.
        return Math.Max(0, cells * (Cell + Spacing)[(int)axis] - Spacing[(int)axis]);
    }
}
