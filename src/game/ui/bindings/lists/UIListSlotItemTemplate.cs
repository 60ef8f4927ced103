namespace UiData;

/// <summary>Makes each item inside the slot of its index. Elements beyond the last slot are not shown.</summary>
public sealed class UIListSlotItemTemplate : UIListItemTemplate
{
    public List<SceneObject> Slots { get; set; } = [];

    public override SceneObject? Instantiate(Context itemContext, int index, SceneObject? parent = null) =>
        index < Slots.Count ? base.Instantiate(itemContext, index, Slots[index]) : null;
}
