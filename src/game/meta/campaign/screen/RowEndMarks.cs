using System.Numerics;

namespace Tavrel;

/// <summary>
/// Marks each end of a scrolling row past which more of it lies out of view, and glides the row on by its view less
/// one item when a mark is pressed, so that the item last in view stays as the first one of the next view.
/// </summary>
public sealed class RowEndMarks : Behaviour
{
    private const float GlideSeconds = 0.4f;

    // An item that overhangs the row by less than this is in view: the snap at rest leaves it on the edge.
    private const float Overhang = 1;

    [Authored]
    private SceneObject? _back;

    [Authored]
    private SceneObject? _on;

    private Tween? _glide;

    public void StepBack() => Step(-1);

    public void StepOn() => Step(1);

    // After the scrolling and the layout of the frame, so that the marks match where the items are drawn.
    protected override void OnLateUpdate()
    {
        var (before, after) = (false, false);
        if (Get<ScrollView>() is { Content: { } content })
        {
            var row = Box.Bounds;
            foreach (var item in content.Owner.Children)
            {
                if (!item.IsActiveInScene)
                    continue;
                var bounds = item.Box.Bounds;
                before |= bounds.Min.X < row.Min.X - Overhang;
                after |= bounds.Max.X > row.Max.X + Overhang;
            }
        }

        _back?.IsActive = before;
        _on?.IsActive = after;
    }

    private void Step(int direction)
    {
        if (Get<ScrollView>() is not { Content: { } content } scroll || content.Get<RowLayout>() is not { } layout)
            return;
        Box? first = null;
        foreach (var item in content.Owner.Children)
            first ??= item.IsActiveInScene ? item.Box : null;
        var hidden = content.Size.X - Box.Size.X;
        if (first is not { Size.X: > 0 } || hidden <= 0)
            return;

        var step = first.Size.X + layout.Spacing;
        var ends = layout.Padding.X + layout.Padding.Z;
        var shown = Math.Max(1, (int)MathF.Round((Box.Size.X - ends + layout.Spacing) / step));
        var moved = Math.Clamp(scroll.Position.X, 0, 1) * hidden;
        var target = Math.Clamp((MathF.Round(moved / step) + direction * Math.Max(1, shown - 1)) * step, 0, hidden);
        _glide?.Kill();
        _glide = Tween
            .To(
                () => scroll.Position.X,
                value => scroll.Position = new Vector2(value, scroll.Position.Y),
                target / hidden,
                GlideSeconds,
                this
            )
            .Eased(Ease.OutQuad);
    }
}
