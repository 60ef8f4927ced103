namespace Tavrel;

/// <summary>
/// Fades each item of a scrolling row by how much of it the row shows, so that an item running out of view melts
/// into whatever lies behind the row instead of stopping at the mask's hard edge.
/// </summary>
public sealed class RowEdgeFade : Behaviour
{
    // Cubed, a card nine tenths in view still reads whole while one half in view is all but gone.
    private const float Steepness = 3;

    [Authored]
    private SceneObject? _content;

    /// <summary>The opacity of an item of which this share lies inside the row.</summary>
    public static float Opacity(float shownShare) => MathF.Pow(Math.Clamp(shownShare, 0, 1), Steepness);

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
