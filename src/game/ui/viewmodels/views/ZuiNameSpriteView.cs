namespace Assets.External.ZUI;

/// <summary>Chooses among its sprites by the names that its template gives them.</summary>
public sealed class ZuiNameSpriteView : NamedSpriteView
{
    [Authored(Required = true)]
    private List<NameSpriteContainer> _sprites = [];

    protected override Sprite? Find(string name) => _sprites.Find(entry => entry.Name == name)?.Sprite;
}
