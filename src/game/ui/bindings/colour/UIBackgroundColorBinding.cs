using UiData;

namespace Tavrel;

/// <summary>Gives its graphic the colour that is listed under the value. Any other value changes nothing.</summary>
public sealed class UIBackgroundColorBinding : PropertyBinding<string?, Graphic>
{
    [Authored]
    private Dictionary<string, Colour> _list = [];

    protected override void Apply(string? value, Graphic widget) =>
        widget.Colour = _list.GetValueOrDefault(value ?? "", widget.Colour);
}
