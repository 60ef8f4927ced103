using UiData;

namespace Tavrel;

/// <summary>Shows the sprite that is listed under the value. Any other value changes nothing.</summary>
public sealed class UIBackgroundImageBinding : PropertyBinding<string?, Image>
{
    [Authored]
    private List<ImagePicker> _list = [];

    protected override void Apply(string? value, Image widget) =>
        widget.Sprite = _list.Find(entry => entry.Key == value)?.Value ?? widget.Sprite;
}
