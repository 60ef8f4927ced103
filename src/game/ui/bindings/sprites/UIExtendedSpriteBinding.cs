namespace UiData;

/// <summary>Shows the sprite that is listed under the value, in any case.</summary>
public sealed class UIExtendedSpriteBinding : PropertyBinding<string?, Image>
{
    [Authored(Required = true)]
    private Dictionary<string, Sprite> _sprites = [];

    protected override void Apply(string? value, Image widget) =>
        widget.Sprite =
            _sprites.FirstOrDefault(entry => entry.Key.Equals(value, StringComparison.OrdinalIgnoreCase)).Value
            ?? widget.Sprite;
}
