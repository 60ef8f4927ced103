namespace Tavrel;

/// <summary>
/// Fades each item of a scrolling row by how much of it the row shows, so that an item running out of view melts
/// into whatever lies behind the row instead of stopping at the mask's hard edge. A cut item is never left out
/// altogether: a row with a hole where a card should be reads as broken, so even a sliver stays faintly drawn.
/// </summary>
public sealed class RowEdgeFade : Behaviour
{
    // The opacity of an item that only just shows at the row's edge; it eases from there to whole as it comes in.
    private const float Faintest = 0.3f;

    [Authored]
    private SceneObject? _content;

    /// <summary>The opacity of an item of which this share lies inside the row.</summary>
    private static float Opacity(float shownShare)
    {
        var t = Math.Clamp(shownShare, 0, 1);
        return float.Lerp(Faintest, 1, t * t * (3 - 2 * t));
    }

    // After the scrolling and the layout of the frame, so that the fade matches where the items are drawn.
    protected override void OnLateUpdate()
    {
        if (_content == null)
            return;
        var row = Box.Bounds;
        foreach (var item in _content.Children)
        {
            var bounds = item.Box.Bounds;
            var shown = Math.Min(bounds.Max.X, row.Max.X) - Math.Max(bounds.Min.X, row.Min.X);
            var group = item.Get<CanvasGroup>() ?? item.Add<CanvasGroup>();
            group.Alpha = bounds.Width > 0 ? Opacity(shown / bounds.Width) : 1;
        }
    }
}
