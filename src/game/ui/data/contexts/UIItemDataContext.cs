namespace UiData;

/// <summary>The data context of one item of a list. It passes the item's clicks and presses on to that list.</summary>
public sealed class UIItemDataContext : UIDataContext, IPressHandler
{
    private Button? _button;

    public event Action? OnSelectedChange;

    public UIItemsSourceBinding? ItemsSource
    {
        get => field ??= Owner.Parent?.GetAbove<UIItemsSourceBinding>(includeInactive: true);
        set;
    }

    /// <summary>The position of its view model in the collection.</summary>
    public int Index { get; set; }

    public bool Selected
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            OnSelectedChange?.Invoke();
        }
    }

    /// <summary>Binds the item to another view model at once, with the parts that its bindings have hidden.</summary>
    public void SetContext(Context context)
    {
        Context = context;
        using var bindings = Scratch<UIBaseBinding>.Rent();
        Owner.GetAllBelow(includeInactive: true, bindings.Items);
        bindings.Items.RemoveAll(binding => !binding.HasBound && !IsSwitchedOn(binding.Owner));
        foreach (var binding in bindings.Items)
            binding.OnContextChange();
    }

    public void OnPress(PointerEvent pointer) => ItemsSource?.OnPointerChangeOnItem(Owner, isDown: true);

    public void OnRelease(PointerEvent pointer) => ItemsSource?.OnPointerChangeOnItem(Owner, isDown: false);

    /// <summary>For a copy that is not alive yet, so that what binds as it is created finds its view model.</summary>
    internal void Prepare(Context context, int index) => (Context, Index) = (context, index);

    protected override void OnStart()
    {
        _button = Get<Button>();
        _button?.Clicked += Select;
    }

    protected override void OnDestroy() => _button?.Clicked -= Select;

    private bool IsSwitchedOn(SceneObject? node) =>
        node == Owner || (node is { IsActive: true } && IsSwitchedOn(node.Parent));

    private void Select() => ItemsSource?.OnSelectionChange(Owner);
}
