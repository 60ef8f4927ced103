using UiData;

namespace Tavrel;

/// <summary>Shows the sprite of the bound name from a folder. A name that is not there changes nothing.</summary>
public sealed class UINameSpriteBinding : PropertyBinding<string?, Image>
{
    [Authored(Required = true)]
    private string _folderPath = "";

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.SpriteFolder(_folderPath)];

    protected override void Apply(string? value, Image widget) =>
        widget.Sprite = World.Content.Load<Sprite>($"{_folderPath}/{value}") ?? widget.Sprite;
}
