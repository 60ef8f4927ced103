using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// The transform of a canvas object: a rectangle hung on anchors in its parent's rectangle, with y up.
/// Without such a parent it behaves as if inside one of no size.
/// </summary>
public sealed class Box : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;
    private Vector2 _pivot = Middle;
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta;

    internal Box() { }

    /// <summary>The rectangle in its own space, where the pivot is at zero.</summary>
    public Area Area { get; private set; }

    /// <summary>The real size. Setting it changes <see cref="SizeDelta"/>, whatever the anchors.</summary>
    public Vector2 Size
    {
        get => AnchoredArea.Size + _sizeDelta;
        set => SizeDelta = value - AnchoredArea.Size;
    }

    /// <summary>As fractions of the parent. Moving an anchor keeps the edge offsets.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => Change(ref _anchorMin, value);
    }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => Change(ref _anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set => Change(ref _pivot, value);
    }

    /// <summary>From the anchors' own pivot point to this box's pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => _anchoredPosition;
        set => Change(ref _anchoredPosition, value);
    }

    /// <summary>How much larger the box is than the span of its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => Change(ref _sizeDelta, value);
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        set
        {
            _anchoredPosition = value.AsVector2() - AnchoredArea.At(_pivot);
            Place(value);
        }
    }

    /// <summary>The upright rectangle of its canvas that holds it.</summary>
    public Area Bounds => Area.Transformed(Flattened);

    private Area AnchoredArea =>
        Parent is Box parent ? new(parent.Area.At(_anchorMin), parent.Area.At(_anchorMax)) : default;

    /// <summary>Whether a point of its canvas lies in the rectangle, however that is turned.</summary>
    public bool Contains(Vector2 point) => Area.Contains(PointOf(point));

    /// <summary>A point of its canvas in its own space, as seen from the front; not a number when it is seen edge on.</summary>
    public Vector2 PointOf(Vector2 point) =>
        Matrix3x2.Invert(Flattened, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.NaN;

    public void SetOffsets(Vector2 min, Vector2 max) =>
        Set(_anchorMin, _anchorMax, _pivot, min + (max - min) * _pivot, max - min);

    /// <summary>Changes the whole placement at once, so that the children follow only once.</summary>
    public void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        (_anchorMin, _anchorMax, _pivot) = (anchorMin, anchorMax, pivot);
        (_anchoredPosition, _sizeDelta) = (anchoredPosition, sizeDelta);
        Follow();
    }

    internal override void OnParentChanged()
    {
        Follow();
        using var canvases = Scratch<Canvas>.Rent();
        foreach (var canvas in Owner.GetAllBelow(includeInactive: true, canvases.Items))
            canvas.ShrinkBackIfNested();
    }

    private void Change(ref Vector2 current, Vector2 value)
    {
        if (current == value)
            return;

        current = value;
        Follow();
    }

    private void Follow()
    {
        var anchored = AnchoredArea;
        Place(new Vector3(anchored.At(_pivot) + _anchoredPosition, LocalPosition.Z));

        var size = anchored.Size + _sizeDelta;
        var area = new Area(-size * _pivot, size * (Vector2.One - _pivot));
        if (area == Area)
            return;

        Area = area;
        foreach (var child in Owner.Children)
            (child.Transform as Box)?.Follow();

        Owner.Notify(Callback.Resized);
        if (Owner.Parent?.Get<LayoutGroup>() is { IsRunning: true })
            Layout.MarkDirty(Owner);
    }
}
