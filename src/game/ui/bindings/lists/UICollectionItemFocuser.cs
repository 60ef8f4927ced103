using System.Numerics;

namespace UiData;

/// <summary>Scrolls a row of equal items, anchored at its left, so that the focused one is near the middle.</summary>
public sealed class UICollectionItemFocuser : ItemFocusScroller
{
    public int CountOnScreen { get; set; } = 1;

    private float ItemsBeforeTheFocus => Math.Max(0, MathF.Round(CountOnScreen / 2f - 1));

    protected override float AnchoredXFor(Box item)
    {
        var wanted = (item.Size.X + (Row?.Spacing ?? 0)) * (PlaceInRow(item.Owner) - ItemsBeforeTheFocus);
        return -Math.Clamp(wanted, 0, Math.Max(0, ContentPanel.Size.X - Viewport.Size.X));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ContentPanel.AnchoredPosition = Vector2.Zero;
    }

    // The row lays out only what is shown: items cleared in this frame are still there, hidden, until it ends.
    private static int PlaceInRow(SceneObject item) =>
        item.Parent?.Children.ToArray().TakeWhile(child => child != item).Count(child => child.IsActive) ?? 0;
}
