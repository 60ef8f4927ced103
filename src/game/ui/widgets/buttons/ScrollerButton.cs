/*
 * Each update works out how far the list can still move in this arrow's direction and swaps the
 * two graphics to match. The enabled state of the lit graphic is the only record of that answer,
 * and a click reads it back before it starts a tween.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>An arrow that pages a list by the height of its view, and goes dull at the list's end.</summary>
public sealed class ScrollerButton : Behaviour, IClickHandler
{
    private const float LeastToScroll = 10;
    private const float PageSeconds = 0.5f;

    private Tween? _tweener;

    [Authored(Required = true)]
    public Box Target { get; set; } = null!;

    [Authored(Required = true)]
    public Box Frame { get; set; } = null!;

    [Authored(Required = true)]
    public Graphic Active { get; set; } = null!;

    [Authored(Required = true)]
    public Graphic Inactive { get; set; } = null!;

    /// <summary>Pages towards the top.</summary>
    public bool Upper { get; set; } = true;

    public void OnClick(PointerEvent pointer)
    {
        if (!Active.Enabled)
            return;

        _tweener?.Kill();
        // The goal counts from where the box is now, so a click in mid-slide adds a page to the
        // distance covered so far.
        var page = new Vector2(0, Upper ? -Frame.Size.Y : Frame.Size.Y);
        _tweener = Target.TweenAnchoredPosition(Target.AnchoredPosition + page, PageSeconds);
    }

    protected override void OnUpdate()
    {
        var above = Target.AnchoredPosition.Y;
        // With a target 500 high, a frame of 200 and an offset of 295, the lower arrow has 5 left
        // and goes dull, while the upper has 295.
        var remaining = Upper ? above : Target.Size.Y - Frame.Size.Y - above;
        Active.Enabled = remaining > LeastToScroll;
        Inactive.Enabled = !Active.Enabled;
    }

    protected override void OnDestroy() => _tweener?.Kill();
}
