/*
 * Listens to a list binding from OnCreate to OnDestroy and answers each ItemFocused by shifting
 * the content panel's X in one step.
 */
namespace UiData;

/// <summary>Moves a scroll view's content sideways, at once, until the selected item stands at the view's pivot.</summary>
public sealed class UICollectionScrollFocuse : Behaviour
{
    [Authored(Required = true)]
    private UIItemsSourceBinding _uiItemsSourceBinding = null!;

    [Authored(Required = true)]
    private TavrelScrollRect _scrollRect = null!;

    [Authored(Required = true)]
    private Box _contentPanel = null!;

    public void SnapTo(SceneObject item)
    {
        // Pending layout is settled first, because the positions read below depend on it. Both are
        // taken in the view's space: an item 300 to the right of the content's pivot gives X =
        // -300.
        World.Get<Layout>().Settle();
        var view = _scrollRect.Transform;
        var offset = view.ToLocal(_contentPanel.Position) - view.ToLocal(item.Transform.Position);
        _contentPanel.AnchoredPosition = _contentPanel.AnchoredPosition with { X = offset.X };
    }

    protected override void OnCreate() => _uiItemsSourceBinding.ItemFocused += SnapTo;

    protected override void OnDestroy() => _uiItemsSourceBinding.ItemFocused -= SnapTo;
}
