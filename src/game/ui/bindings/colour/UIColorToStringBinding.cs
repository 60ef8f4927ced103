using UiData;

namespace Tavrel;

/// <summary>Gives its graphic the colour that is listed under the value, and warns of a value that is not listed.</summary>
public sealed class UIColorToStringBinding : PropertyBinding<string?, Graphic>
{
    [Authored]
    private Dictionary<string, Colour> _map = [];

    protected override void Apply(string? value, Graphic widget)
    {
        if (value != null && _map.TryGetValue(value, out var colour))
            widget.Colour = colour;
        else
            Debug.LogWarning($"Color for string {value} not found", this);
    }
}
