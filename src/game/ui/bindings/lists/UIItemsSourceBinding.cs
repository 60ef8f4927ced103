/*
 * Keeps one UIItemDataContext for each shown element of a bound collection, and finds items by
 * their Index, not by their order in the list. Bind subscribes to the collection, replays its
 * present elements through OnItemInsert and then applies the selection. From then on the
 * collection's events drive inserts, removals, clears and selection, while clicks travel the other
 * way through OnSelectionChange. Subclasses change where items are made and which objects are
 * cleared, so Index and the object's name have to stay in step with the collection's positions.
 */
using System.Globalization;
using System.Numerics;

namespace UiData;

/// <summary>
/// Shows a collection as children of its object, each named after its position, and keeps the selection in step both
/// ways. Without an item template it fills the children that it already has.
/// </summary>
public class UIItemsSourceBinding : UIBinding, ISceneObjectFocus
{
    private const int RowsAboveTheFocus = 2;

    [Authored]
    private bool _autoFocus;

    /// <summary>
    /// Held in order of arrival, so an item's place here can differ from its Index.
    /// </summary>
    private readonly List<UIItemDataContext> _items = [];
    /// <summary>
    /// True while SelectItem runs, so that a click report arriving in the meantime is dropped and
    /// doesn't select again. The finally block lowers it even if a listener throws.
    /// </summary>
    private bool _isCollectionSelecting;

    public event Action<SceneObject>? ItemFocused;

    public override IEnumerable<Need> Needs =>
        [new Need.Collection(Path), .. _autoFocus ? [new Need.Widget(typeof(GridLayout))] : Array.Empty<Need>()];

    /// <summary>The objects whose children are the items.</summary>
    public virtual IEnumerable<SceneObject> Containers => [Owner];

    protected Collection? Collection { get; private set; }

    protected UIListItemTemplate? ItemTemplate => Get<UIListItemTemplate>();

    /// <summary>An item has been clicked.</summary>
    public virtual void OnSelectionChange(SceneObject selectedObject)
    {
        if (_isCollectionSelecting || ItemOn(selectedObject) is not { } item)
            return;

        _isCollectionSelecting = true;
        try
        {
            Collection?.SelectItem(item.Index);
        }
        finally
        {
            _isCollectionSelecting = false;
        }
    }

    public virtual void OnPointerChangeOnItem(SceneObject itemObject, bool isDown)
    {
        if (ItemOn(itemObject) is { } item)
            Collection?.PointerChangeOnItem(item.Index, isDown);
    }

    protected override void Bind()
    {
        if (GetContext(Path)?.FindCollection(Path, this) is not { } collection)
            return;

        Collection = collection;
        collection.OnItemInsert += OnItemInsert;
        collection.OnItemRemove += OnItemRemove;
        collection.OnItemsClear += OnItemsClear;
        collection.OnSelectionChange += OnCollectionSelectionChange;
        foreach (var (position, element) in collection.BaseItems.Index())
            OnItemInsert(position, element);
        // Inserting an item doesn't set its Selected, so the selection is applied once all of them
        // exist.
        OnCollectionSelectionChange();

        // Each index counts as one row of cell plus spacing: with 90 + 10 and index 5, Y becomes
        // 100 * (5 - 2) = 300.
        if (_autoFocus && Get<GridLayout>() is { } grid)
            Box.AnchoredPosition = Box.AnchoredPosition with
            {
                Y = (grid.Cell + grid.Spacing).Y * (collection.SelectedIndex - RowsAboveTheFocus),
            };
    }

    protected override void Unbind()
    {
        // Nothing was subscribed if Bind found no collection, so there is nothing to undo.
        if (Collection is not { } collection)
            return;

        collection.OnItemInsert -= OnItemInsert;
        collection.OnItemRemove -= OnItemRemove;
        collection.OnItemsClear -= OnItemsClear;
        collection.OnSelectionChange -= OnCollectionSelectionChange;
        Collection = null;
        OnItemsClear();
    }

    protected virtual void OnItemInsert(int position, Context item)
    {
        if (!IsGone)
            SetContextOnPosition(position, item);
    }

    /// <summary>A new item comes last among the children, whatever its position.</summary>
    protected virtual SceneObject? SetContextOnPosition(int position, Context item)
    {
        // Without a template the element goes into the authored child at that position, and no
        // neighbour is renumbered.
        if (ItemTemplate is not { } template)
            return FillPrepared(position, item);
        if (MakeItem(template, position, item) is not { } made)
            return null;

        // Later items move up before the new one joins the list, or it would be shifted too.
        // Inserting at 1 among 0, 1, 2 turns 1 and 2 into 2 and 3, and the new item takes 1.
        Renumber(from: position, by: 1);
        var context = made.Require<UIItemDataContext>();
        context.ItemsSource = this;
        Number(context, position);
        _items.Add(context);
        return made;
    }

    protected virtual SceneObject? MakeItem(UIListItemTemplate template, int position, Context item) =>
        Centred(template.Instantiate(item, position));

    protected static SceneObject? Centred(SceneObject? item)
    {
        item?.Transform.LocalScale = Vector3.One;
        item?.Transform.LocalPosition = Vector3.Zero;
        return item;
    }

    protected virtual void OnItemRemove(int position)
    {
        if (ItemTemplate == null)
            return;

        // An element may have no item, as when MakeItem returned null. The items after it still
        // close up: removing 1 from 0, 1, 2 turns 2 into 1.
        if (_items.Find(item => item.Index == position) is { } removed)
        {
            _items.Remove(removed);
            removed.Owner.DestroyNow();
        }
        Renumber(from: position + 1, by: -1);
    }

    /// <summary>Every child of the containers goes, item or not.</summary>
    protected virtual void OnItemsClear()
    {
        if (ItemTemplate == null)
            return;

        // The list is a snapshot, so destroying children can't disturb the walk. Each is hidden at
        // once because a destroyed object stays among the children until the frame ends.
        foreach (var child in ObjectsToClear().ToList())
        {
            child.IsActive = false;
            child.Destroy();
        }
        _items.Clear();
    }

    /// <summary>
    /// Writes Selected on every item, so the old selection goes off in the same pass that puts the
    /// new one on. With no collection, none matches.
    /// </summary>
    protected virtual void OnCollectionSelectionChange()
    {
        // By index, because whoever hears of the selection may change the list.
        for (var index = 0; index < _items.Count && !IsGone; index++)
        {
            var item = _items[index];
            item.Selected = item.Index == Collection?.SelectedIndex;
            if (item.Selected)
                OnItemSelected(item.Owner);
        }
    }

    protected virtual void OnItemSelected(SceneObject item) => ItemFocused?.Invoke(item);

    private protected IEnumerable<SceneObject> ItemObjects => _items.Select(item => item.Owner);

    private protected virtual IEnumerable<SceneObject> ObjectsToClear() =>
        Containers.SelectMany(container => container.Children.ToArray());

    private static void Number(UIItemDataContext item, int position) =>
        (item.Index, item.Owner.Name) = (position, position.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Matches the item's own object only; a child or parent of it gives null, and the callers then
    /// do nothing.
    /// </summary>
    private UIItemDataContext? ItemOn(SceneObject node) => _items.Find(item => item.Owner == node);

    private void Renumber(int from, int by)
    {
        foreach (var item in _items)
        {
            if (item.Index >= from)
                Number(item, item.Index + by);
        }
    }

    private SceneObject? FillPrepared(int position, Context element)
    {
        // A position past the last child, or a child without a UIItemDataContext, leaves the
        // element unshown.
        if (position >= Owner.Children.Length || Owner.Children[position].Get<UIItemDataContext>() is not { } item)
            return null;

        item.Index = position;
        item.SetContext(element);
        // Without a template, removing and clearing leave items in the list, so a child filled a
        // second time is already there and must not be added twice.
        if (!_items.Contains(item))
            _items.Add(item);
        return item.Owner;
    }
}
