using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// Shows the graphics below it, depth first. An outermost canvas covers the view, so that world positions on it are
/// screen points; one inside another may take its graphics out of that order.
/// </summary>
public sealed class Canvas : Behaviour
{
    private BoxPlan? _ownPlacement;

    /// <summary>For a canvas inside another: sorts it among the outermost ones, free of the masks above it.</summary>
    public bool OverridesSorting { get; set; }

    public SortingLayer SortingLayer { get; set; }

    public int Order { get; set; }

    /// <summary>When false, the pointer passes through all of it.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>Draws it into this texture in place of the view. It keeps its own size.</summary>
    public Texture? Target { get; set; }

    internal bool SortsItself => OverridesSorting || IsOutermost;

    private bool IsOutermost => Owner.Parent?.GetAbove<Canvas>(includeInactive: true) == null;

    /// <summary>A screen is made without a parent, so a canvas in it is an outermost one until the screen is put in place.</summary>
    internal void ShrinkBackIfNested()
    {
        if (_ownPlacement is not { } placement || IsOutermost)
            return;

        _ownPlacement = null;
        placement.ApplyTo(Box);
    }

    protected override void OnEnable()
    {
        World.Get<Canvases>().Running.Add(this);
        if (!IsOutermost || Target != null)
            return;

        _ownPlacement ??= new BoxPlan(Box.AnchorMin, Box.AnchorMax, Box.Pivot, Box.AnchoredPosition, Box.SizeDelta);
        var middle = new Vector2(0.5f);
        Box.Set(middle, middle, middle, Display.LogicalSize / 2, Display.LogicalSize);
    }

    protected override void OnDisable() => World.Get<Canvases>().Running.Remove(this);
}
