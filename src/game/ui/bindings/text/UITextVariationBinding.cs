namespace UiData;

/// <summary>Shows the text whose name the value is, in any case.</summary>
public sealed class UITextVariationBinding : PropertyBinding<string?, TextGraphic>
{
    /// <summary>Keys by name.</summary>
    [Authored(Required = true)]
    private Dictionary<string, string> _texts = [];

    public override IEnumerable<Need> Needs =>
        [.. base.Needs, .. _texts.Values.Select(key => new Need.Text(key, Get<TextGraphic>()))];

    protected override void Apply(string? value, TextGraphic widget)
    {
        if (
            _texts.FirstOrDefault(entry => entry.Key.Equals(value, StringComparison.OrdinalIgnoreCase)).Value is { } key
        )
            widget.Text = Localized(key);
    }
}
