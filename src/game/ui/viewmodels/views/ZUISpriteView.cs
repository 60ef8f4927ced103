namespace Assets.External.ZUI;

/// <summary>Chooses among its sprites by their files' names.</summary>
public sealed class ZUISpriteView : NamedSpriteView
{
    [Authored(Required = true)]
    private List<Sprite> _sprites = [];

    protected override Sprite? Find(string name) => _sprites.Find(sprite => sprite.Name == name);
}
