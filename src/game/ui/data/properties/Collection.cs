namespace UiData;

/// <summary>A list of view models with a selection, as the list bindings see it.</summary>
public abstract class Collection : Context
{
    /// <summary>Raised before the list holds the item.</summary>
    public event Action<int, Context>? OnItemInsert;

    /// <summary>Raised while the list still holds the item.</summary>
    public event Action<int>? OnItemRemove;

    public event Action? OnItemsClear;

    public event Action? OnSelectionChange;

    /// <summary>The item's position, and whether the pointer went down on it or came up.</summary>
    public event Action<int, bool>? OnPointerChangeOnItem;

    /// <summary>An item's old and new position. Lists on the screen do not follow it.</summary>
    public event Action<int, int>? OnItemsReorder;

    public ReadonlyProperty<int> ItemsCountProperty { get; } = new();

    public ReadonlyProperty<int> SelectedIndexProperty { get; } = new();

    public ReadonlyProperty<bool> HasItemsProperty { get; } = new();

    public ReadonlyProperty<bool> HasSelectionProperty { get; } = new();

    public ReadonlyProperty<bool> FirstItemSelectedProperty { get; } = new();

    public ReadonlyProperty<bool> LastItemSelectedProperty { get; } = new();

    public int ItemsCount => ItemsCountProperty.GetValue();

    public int LastIndex => ItemsCount - 1;

    /// <summary>-1 for none. Setting it changes nothing else: <see cref="SelectItem"/> makes a selection.</summary>
    public int SelectedIndex
    {
        get => SelectedIndexProperty.GetValue();
        set => SelectedIndexProperty.InternalSetValue(value);
    }

    public bool HasItems => HasItemsProperty.GetValue();

    public bool HasSelection => HasSelectionProperty.GetValue();

    public bool FirstItemSelected => FirstItemSelectedProperty.GetValue();

    public bool LastItemSelected => LastItemSelectedProperty.GetValue();

    /// <summary>A copy of the list.</summary>
    public abstract List<Context> BaseItems { get; }

    public abstract Context? GetBaseItem(int index);

    /// <summary>An index outside the list selects nothing.</summary>
    public abstract void SelectItem(int index);

    public abstract void MoveItem(int from, int to);

    public abstract void Remove(int index);

    /// <summary>A slot that always holds whichever item stands at that index.</summary>
    public abstract VariableContext GetItemPlaceholder(int index);

    public void PointerChangeOnItem(int index, bool isDown)
    {
        if (index >= 0 && index < ItemsCount)
            OnPointerChangeOnItem?.Invoke(index, isDown);
    }

    protected void InvokeOnItemInsert(int position, Context item) => OnItemInsert?.Invoke(position, item);

    protected void InvokeOnItemRemove(int position) => OnItemRemove?.Invoke(position);

    protected void InvokeOnItemsClear() => OnItemsClear?.Invoke();

    protected void InvokeOnSelectionChange() => OnSelectionChange?.Invoke();

    protected void InvokeOnItemsReorder(int from, int to) => OnItemsReorder?.Invoke(from, to);
}
