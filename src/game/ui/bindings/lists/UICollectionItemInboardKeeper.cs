using System.Numerics;

namespace UiData;

/// <summary>Scrolls a row only as far as it takes to bring the focused item into view, with a margin.</summary>
public sealed class UICollectionItemInboardKeeper : ItemFocusScroller
{
    /// <summary>The margin is half the row's spacing, in place of its padding.</summary>
    [Authored]
    private bool _useSpace;

    protected override float AnchoredXFor(Box item)
    {
        var offset = Viewport.ToLocal(item.ToWorld(new Vector3(item.Area.Centre, 0))).X - Viewport.Area.Centre.X;
        var padding = offset > 0 ? Row?.Padding.Z : Row?.Padding.X;
        var margin = (_useSpace ? Row?.Spacing / 2 : padding) ?? 0;
        var overhang = Math.Abs(offset) + item.ZauiGetSize().X / 2 + margin - Viewport.Size.X / 2;
        return ContentPanel.AnchoredPosition.X - Math.Sign(offset) * Math.Max(0, overhang);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        ContentPanel.LocalPosition = new Vector3(0, ContentPanel.LocalPosition.Y, 0);
    }
}
