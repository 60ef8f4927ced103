/*
 * Keeps an ordered list of view models and publishes its count, selection and per-index slots to
 * bindings. Insert, remove and clear events go out before the list changes, the reorder event
 * after it. Those operations then recompute the derived properties and refill the slots from the
 * new list. Selection runs through SelectItem, which stores index, item and flags before it raises
 * the selection event.
 */
namespace UiData;

/// <summary>A list of view models with a selection. The selection is an index: it does not move with its item.</summary>
public class Collection<T> : Collection
    where T : Context
{
    public readonly VariableContext<T> SelectedItemVariableContext = new();

    private readonly List<T> _items = [];
    private readonly Dependants _dependencies = new();
    /// <summary>
    /// Keyed by list index, which may lie past the end; kept in order of first request so that it
    /// can be walked by position.
    /// </summary>
    private readonly OrderedDictionary<int, VariableContext<Context>> _indexedPlaceholders = [];
    private readonly bool _autoSelect;

    /// <param name="autoSelect">Selects the first item that is added, and keeps a selection through removals.</param>
    public Collection(bool autoSelect = false) => (_autoSelect, SelectedIndex) = (autoSelect, -1);

    public IReadOnlyList<T> Items => _items;

    public override List<Context> BaseItems => [.. _items];

    public int Count => _items.Count;

    public T? SelectedItem
    {
        get => SelectedItemVariableContext.Value;
        set => SelectedItemVariableContext.Value = value;
    }

    public int IndexOf(T item) => _items.IndexOf(item);

    public T? GetItem(int index) => Holds(index) ? _items[index] : null;

    public override Context? GetBaseItem(int index) => GetItem(index);

    public T? FirstOrDefault(Func<T, bool> predicate) => _items.FirstOrDefault(predicate);

    public void Add(T item) => Insert(Count, item);

    public void AddRange(IEnumerable<T> items)
    {
        foreach (var item in items)
            Add(item);
    }

    /// <summary>A position outside the list means its end.</summary>
    public void Insert(int position, T item)
    {
        position = Holds(position) ? position : Count;
        InvokeOnItemInsert(position, item);
        _items.Insert(position, item);
        UpdateAuxProperties();
        if (_autoSelect && Count == 1)
            SelectItem(0);
    }

    /// <summary>
    /// Matches by reference, whereas IndexOf uses the type's equality. An absent item gives -1,
    /// which the index overload ignores.
    /// </summary>
    public void Remove(T item)
    {
        var position = _items.FindIndex(each => ReferenceEquals(each, item));
        if (position >= 0 && ReferenceEquals(item, SelectedItem))
            SelectItem(-1);
        Remove(position);
    }

    public override void Remove(int index)
    {
        if (!Holds(index))
            return;

        InvokeOnItemRemove(index);
        _items.RemoveAt(index);
        UpdateAuxProperties();
        // With auto-selection, removing index 2 of three items while it is selected clamps 2 to 1,
        // the new last item. Without it, index 2 is no longer held and the selection becomes -1.
        SelectItem(_autoSelect && Count > 0 ? Math.Clamp(SelectedIndex, 0, Count - 1) : SelectedIndex);
    }

    public void Clear()
    {
        InvokeOnItemsClear();
        // Deselects while the items are still there, so selection listeners run before the list
        // empties.
        SelectItem(-1);
        _items.Clear();
        UpdateAuxProperties();
    }

    public override void MoveItem(int from, int to)
    {
        if (!Holds(from) || !Holds(to) || from == to)
            return;

        var item = _items[from];
        _items.RemoveAt(from);
        // The target is the final index: moving 0 to 2 in A, B, C gives B, C, A.
        _items.Insert(to, item);
        UpdateAuxProperties();
        InvokeOnItemsReorder(from, to);
    }

    /// <summary>Redraws nothing, and only points the index at the first item: the caller selects afterwards.</summary>
    public void Sort(IComparer<T> comparer)
    {
        _items.Sort(comparer);
        SelectedIndex = 0;
    }

    public override void SelectItem(int index)
    {
        // The index goes first because assigning the item already notifies bindings, which may
        // read it.
        SelectedIndex = Holds(index) ? index : -1;
        SelectedItem = GetItem(index);
        UpdateSelectionFlags();
        _dependencies.Notify();
        InvokeOnSelectionChange();
    }

    /// <summary>
    /// An index past the end gets an empty slot, filled once the list grows that far.
    /// </summary>
    public override VariableContext GetItemPlaceholder(int index) =>
        _indexedPlaceholders.GetValueOrDefault(index) ?? (_indexedPlaceholders[index] = new(GetItem(index)));

    public override void AddBindingDependency(IBinding? binding) => _dependencies.Add(binding);

    private bool Holds(int index) => index >= 0 && index < Count;

    private void UpdateAuxProperties()
    {
        ItemsCountProperty.InternalSetValue(Count);
        HasItemsProperty.InternalSetValue(Count > 0);
        UpdateSelectionFlags();
        UpdatePlaceholders();
    }

    private void UpdateSelectionFlags()
    {
        HasSelectionProperty.InternalSetValue(SelectedIndex >= 0);
        FirstItemSelectedProperty.InternalSetValue(Count > 0 && SelectedIndex == 0);
        // Without the count check, an empty list with no selection would pass, as -1 equals 0 - 1.
        LastItemSelectedProperty.InternalSetValue(Count > 0 && SelectedIndex == Count - 1);
    }

    // By position, because a binding that is told may ask for a further slot.
    private void UpdatePlaceholders()
    {
        for (var position = 0; position < _indexedPlaceholders.Count; position++)
        {
            var (index, slot) = _indexedPlaceholders.GetAt(position);
            slot.Value = GetItem(index);
        }
    }
}
