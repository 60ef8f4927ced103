using UiData;

namespace Tavrel;

/// <summary>Gives its graphic the colour that is listed under the value. Any other value changes nothing.</summary>
public sealed class UIBackgroundColorBinding : PropertyBinding<string?, Graphic>
{
    [Authored]
    private List<ColorPicker> _list = [];

    protected override void Apply(string? value, Graphic widget) =>
        widget.Colour = _list.Find(entry => entry.Key == value)?.Value ?? widget.Colour;
}
