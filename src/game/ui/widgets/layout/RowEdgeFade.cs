namespace Tavrel;

/// <summary>
/// Fades each item of a scrolling row by how much of it the row shows, so that an item running out of view melts
/// into whatever lies behind the row instead of stopping at the mask's hard edge.
/// </summary>
public sealed class RowEdgeFade : Behaviour
{
    // An item with less than this share in view is not drawn; from there it eases in to whole as it comes fully in.
    private const float FirstShown = 0.6f;

    [Authored]
    private SceneObject? _content;

    /// <summary>The opacity of an item of which this share lies inside the row.</summary>
    private static float Opacity(float shownShare)
    {
        var t = Math.Clamp((shownShare - FirstShown) / (1 - FirstShown), 0, 1);
        return t * t * (3 - 2 * t);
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
