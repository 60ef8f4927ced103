namespace Assets.External.ZUI;

/// <summary>A sprite under a name of the template's choosing.</summary>
public sealed class NameSpriteContainer
{
    [Authored(Required = true)]
    public string Name { get; private set; } = "";

    [Authored(Required = true)]
    public Sprite? Sprite { get; private set; }
}
