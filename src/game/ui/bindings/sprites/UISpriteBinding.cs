using UiData;

namespace Tavrel;

/// <summary>Shows the first of its sprites whose file has the bound name, in any case.</summary>
public sealed class UISpriteBinding : PropertyBinding<string?, Image>
{
    [Authored(Required = true)]
    private List<Sprite> _sprites = [];

    protected override void Apply(string? value, Image widget) =>
        widget.Sprite =
            _sprites.Find(sprite => sprite.Name.Equals(value, StringComparison.OrdinalIgnoreCase)) ?? widget.Sprite;
}
