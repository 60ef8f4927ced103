namespace Tavrel;

/// <summary>Finds a descendant by name: depth first, inactive ones too, and never the object itself.</summary>
public static class ExtensionMethods
{
    public static SceneObject? FindInChildren(this SceneObject parent, string name) =>
        parent.Subtree(includeInactive: true).Skip(1).FirstOrDefault(each => each.Name == name);

    public static Transform? FindInChildren(this Transform parent, string name) =>
        parent.Owner.FindInChildren(name)?.Transform;
}
