namespace UiData;

/// <summary>Makes the items of the list binding beside it.</summary>
public class UIListItemTemplate : Behaviour
{
    public Template? Template { get; set; }

    /// <summary>Makes an item under the parent, or under this object, and binds it. Null when it cannot.</summary>
    public virtual SceneObject? Instantiate(Context itemContext, int index, SceneObject? parent = null)
    {
        var item = Template?.Spawn(
            parent ?? Owner,
            root => root.GetOrAdd<UIItemDataContext>().Prepare(itemContext, index)
        );
        item?.Require<UIItemDataContext>().SetContext(itemContext);
        return item;
    }
}
