namespace UiData;

/// <summary>A list whose items stay as they were authored, each in its slot. Clearing it leaves the slots.</summary>
public sealed class UISlotsItemsSourceBinding : UIItemsSourceBinding
{
    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(UIListSlotItemTemplate))];

    public override IEnumerable<SceneObject> Containers => Get<UIListSlotItemTemplate>()?.Slots ?? [];

    protected override SceneObject? MakeItem(UIListItemTemplate template, int position, Context item) =>
        template.Instantiate(item, position);

    private protected override IEnumerable<SceneObject> ObjectsToClear() => ItemObjects;
}
