/*
 * Turns the pointer's place into a fraction of the track. Subclasses make a value of it in MoveTo
 * and draw that in Show, through Span. Presses and drags all pass through OnDrag, which moves
 * nothing while the control is not usable.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A control whose handle the pointer moves along a track, which is the handle's parent.</summary>
public abstract class TrackControl : Control, IDragHandler
{
    private protected TrackControl() { }

    public Axis Axis { get; set; }

    public Box? Handle { get; set; }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        // Grab comes before the first MoveTo, because Scrollbar subtracts the grip that it stores
        // there.
        if (IsUsable)
            Grab(FractionAt(pointer.Position));

        OnDrag(pointer);
    }

    public void OnDragBegin(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        // A track of no length gives NaN or infinity, which must not reach MoveTo.
        if (IsUsable && FractionAt(pointer.Position) is var fraction && float.IsFinite(fraction))
            MoveTo(fraction);
    }

    public void OnDragEnd(PointerEvent pointer) => OnDrag(pointer);

    protected override void OnEnable() => Show();

    private protected virtual void Grab(float fraction) { }

    private protected abstract void MoveTo(float fraction);

    private protected abstract void Show();

    private protected void Span(Box? box, float from, float to) =>
        box?.Set(
            box.AnchorMin.WithElement((int)Axis, from),
            box.AnchorMax.WithElement((int)Axis, to),
            box.Pivot,
            box.AnchoredPosition,
            box.SizeDelta
        );

    private float FractionAt(Vector2 point)
    {
        var track = Handle?.Parent as Box ?? Box;
        // On a track from -100 to 100, point 50 gives (50 + 100) / 200 = 0.75.
        return ((track.PointOf(point) - track.Area.Min) / track.Area.Size)[(int)Axis];
    }
}
