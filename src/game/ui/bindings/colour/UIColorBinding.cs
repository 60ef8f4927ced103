using System.Globalization;

namespace UiData;

/// <summary>Colours its graphic by a colour, or by a text of hexadecimal digits.</summary>
public sealed class UIColorBinding : UIBinding
{
    internal const string LogName = "UIColorBinding.UpdateBinding";

    private Property<Colour>? _colorProperty;
    private Property<string?>? _hexProperty;
    private bool _ignoreChanges;

    public override IEnumerable<Need> Needs =>
        [new Need.Value(Path, typeof(Colour), typeof(string)), new Need.Widget(typeof(Graphic))];

    /// <summary>Reads "RRGGBB" or "RRGGBBAA", after a "#" or in square brackets. Missing digits are 0; a failure gives white.</summary>
    public static bool HexToColor(string? text, out Colour colour)
    {
        var digits = text is ['#', .. var rest] ? rest : text ?? "";
        digits = digits is ['[', .. var inner, ']'] ? inner : digits;
        digits = digits.Length <= 6 ? digits.PadRight(6, '0') : digits.PadRight(8, '0')[..8];

        var isRead = uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var bits);
        bits = digits.Length == 6 ? bits << 8 | 0xFF : bits;
        float Channel(int shift) => (byte)(bits >> shift) / 255f;
        colour = isRead ? new Colour(Channel(24), Channel(16), Channel(8), Channel(0)) : Colour.White;
        return isRead;
    }

    /// <summary>"[rrggbb]", or "[rrggbbaa]" for a colour that is not opaque.</summary>
    public static string ColorToHex(Colour colour)
    {
        static string Hex(float channel) => ((int)Math.Clamp(channel * 255, 0, 255)).ToString("x2");
        return $"[{Hex(colour.R)}{Hex(colour.G)}{Hex(colour.B)}{(colour.A > 0.9999f ? "" : Hex(colour.A))}]";
    }

    /// <summary>Writes a colour that the player has picked into the view model.</summary>
    public void OnUIColorChange(Colour colour)
    {
        _ignoreChanges = true;
        try
        {
            _colorProperty?.SetValue(colour);
            _hexProperty?.SetValue(ColorToHex(colour));
        }
        finally
        {
            _ignoreChanges = false;
        }
    }

    protected override void Bind()
    {
        if (HasContext(Path, LogName))
            (_colorProperty, _hexProperty) = (Watch<Colour>(Path), Watch<string?>(Path));
    }

    protected override void OnChange()
    {
        var colour = _colorProperty?.GetValue() ?? Colour.White;
        if (!_ignoreChanges && (_hexProperty == null || HexToColor(_hexProperty.GetValue(), out colour)))
            Get<Graphic>()?.Colour = colour;
    }
}
