/*
 * Totals the children's sizes, turns the room into one growth factor and one share per unit of
 * flexibility, and moves a start position along the line. Across the line each child is handled
 * alone. Measure and PlaceChildren both go through Total or SizeOf, so what is asked for agrees
 * with what is placed. Widths must be placed before heights are measured, because the height of
 * wrapped text depends on its width.
 */
namespace Tavrel.Engine;

/// <summary>
/// Places children in a line. Where it sizes them, each gets its minimum, then all grow towards what they would like,
/// then the flexible ones share the rest.
/// </summary>
public abstract class LineLayout : LayoutGroup
{
    private readonly Axis _direction;

    private protected LineLayout(Axis direction) => _direction = direction;

    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Otherwise the children keep the width that they have.</summary>
    public bool SetsWidths
    {
        get;
        set => Change(ref field, value);
    }

    public bool SetsHeights
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Makes every child flexible in width.</summary>
    public bool ExpandsWidths
    {
        get;
        set => Change(ref field, value);
    }

    public bool ExpandsHeights
    {
        get;
        set => Change(ref field, value);
    }

    public override LayoutSize Measure(Axis axis)
    {
        var (min, preferred, flexible) = Total(FindMembers(), axis);
        return new LayoutSize(min + PaddingAlong(axis), preferred + PaddingAlong(axis), flexible);
    }

    internal override void PlaceChildren(Axis axis)
    {
        if (axis == _direction)
            PlaceAlong(FindMembers(), axis);
        else
            PlaceAcross(FindMembers(), axis);
    }

    private void PlaceAlong(List<Box> members, Axis axis)
    {
        var (total, room) = (Total(members, axis), Room(axis));
        // How far all children go from minimum to preferred: totals of 200 and 300 in a room of
        // 250 give 0.5.
        var growth = room >= total.Preferred ? 1 : Maths.InverseLerp(total.Min, total.Preferred, room);
        // Room left per unit of flexibility: 500 less 300, over a total of 2, gives 100.
        var share = total.Flexible > 0 ? Math.Max(0, room - total.Preferred) / total.Flexible : 0;
        var start = StartOf(float.Lerp(total.Min, total.Preferred, growth) + share * total.Flexible, axis);
        foreach (var child in members)
        {
            var wanted = SizeOf(child, axis);
            var cell = float.Lerp(wanted.Min, wanted.Preferred, growth) + share * wanted.Flexible;
            // A child that is not sized here has its own size as minimum, so only its cell can
            // grow. It is then aligned within the cell: size 100 in a cell of 150, centred, moves
            // by 25.
            var size = Sets(axis) ? cell : wanted.Min;
            Place(child, axis, start + (cell - size) * Align.Share(axis), size);
            start += cell + Spacing;
        }
    }

    private void PlaceAcross(List<Box> members, Axis axis)
    {
        foreach (var child in members)
        {
            var wanted = SizeOf(child, axis);
            // A room of 200 gives a child with minimum 50 and preferred 120 a size of 120, or 200
            // if it is flexible. Math.Clamp throws when the minimum exceeds the maximum;
            // Layout.Measure prevents that by raising preferred to at least the minimum.
            var most = Sets(axis) && wanted.Flexible > 0 ? float.MaxValue : wanted.Preferred;
            var size = Math.Clamp(Room(axis), wanted.Min, most);
            Place(child, axis, StartOf(size, axis), size);
        }
    }

    private LayoutSize Total(List<Box> members, Axis axis)
    {
        // Gaps go into both minimum and preferred, so growth leaves them alone: three children
        // with spacing 10 start from 20.
        var gaps = axis == _direction ? Spacing * Math.Max(0, members.Count - 1) : 0;
        var total = new LayoutSize(gaps, gaps, 0);
        foreach (var child in members)
        {
            var size = SizeOf(child, axis);
            total =
                axis == _direction
                    ? new(total.Min + size.Min, total.Preferred + size.Preferred, total.Flexible + size.Flexible)
                    : LayoutSize.Largest(total, size);
        }

        return total;
    }

    private LayoutSize SizeOf(Box child, Axis axis)
    {
        var own = child.Size[(int)axis];
        var size = Sets(axis) ? Layout.Measure(child.Owner, axis) : new LayoutSize(own, own, 0);
        var expands = axis == Axis.Horizontal ? ExpandsWidths : ExpandsHeights;
        // A weight above 1 is kept, so such a child still gets more than its siblings.
        return expands ? size with { Flexible = Math.Max(1, size.Flexible) } : size;
    }

    private bool Sets(Axis axis) => axis == Axis.Horizontal ? SetsWidths : SetsHeights;
}
