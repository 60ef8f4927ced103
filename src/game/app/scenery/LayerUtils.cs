namespace KorvoLib.Utils;

/// <summary>Moves an object and all below it to a layer. A name that is no layer's is an <see cref="ArgumentException"/>.</summary>
public static class LayerUtils
{
    public static void ChangeLayersRecursively(this SceneObject root, Layers layer)
    {
        root.Layer = layer;
        foreach (var child in root.Children)
            child.ChangeLayersRecursively(layer);
    }

    public static void ChangeLayersRecursively(this Transform root, Layers layer) =>
        root.Owner.ChangeLayersRecursively(layer);

    public static void ChangeLayersRecursively(this SceneObject root, string layerName) =>
        root.ChangeLayersRecursively(Enum.Parse<Layers>(layerName));

    public static void ChangeLayersRecursively(this Transform root, string layerName) =>
        root.Owner.ChangeLayersRecursively(layerName);
}
