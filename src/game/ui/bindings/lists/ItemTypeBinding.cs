namespace UiData;

/// <summary>Where a typed list puts the items of one type.</summary>
public sealed class ItemTypeBinding
{
    public string TypeName { get; init; } = "";

    [Authored(Required = true)]
    public SceneObject FocusObj { get; init; } = null!;
}
