namespace UiData;

/// <summary>A list that puts each item into the container for its element's type. It names no item as focused.</summary>
public sealed class UITypeItemsSourceBinding : UIItemsSourceBinding
{
    /// <summary>The path, from each element, of the text that names its type.</summary>
    [Authored(Required = true)]
    public string TypeFocus { get; set; } = "";

    /// <summary>Of two rows for one type, the later counts.</summary>
    public List<ItemTypeBinding> ItemBinding { get; set; } = [];

    public override IEnumerable<SceneObject> Containers => ItemBinding.Select(row => row.FocusObj);

    protected override SceneObject? MakeItem(UIListItemTemplate template, int position, Context item)
    {
        var type = item.FindProperty<string>(TypeFocus, this)?.GetValue();
        var row =
            ItemBinding.FindLast(each => each.TypeName == type)
            ?? throw new InvalidOperationException("Type is not found! Details UITypeItemsSourceBinding");
        return Centred(template.Instantiate(item, position, row.FocusObj));
    }

    protected override void OnItemSelected(SceneObject item) { }
}
