/*
 * Bind watches one property for each path and keeps them in the order of Paths, so {0} in the
 * format is the first path's value and {1} the second's. OnChange builds the whole text anew from
 * all of them.
 */
namespace UiData;

/// <summary>Shows several values in a label through one format. A change of language alone does not refresh it.</summary>
public abstract class UIMultiBinding : UIBaseBinding
{
    private Property?[] _properties = [];

    public event Action<string>? OnValueChange;

    public List<string> Paths { get; set; } = [];

    /// <inheritdoc cref="UITextBinding.Format"/>
    [Authored(Required = true)]
    public string Format { get; set; } = "";

    /// <inheritdoc cref="UITextBinding.Escapes"/>
    public bool Escapes { get; set; }

    public virtual string LocalizedFormat => UIUtils.LocalizeFormat(Format, Localization);

    public override IEnumerable<Need> Needs =>
        [
            .. Paths.Select(path => new Need.Value(path, typeof(string), typeof(float), typeof(int))),
            new Need.Format(Format, Paths.Count, Get<TextGraphic>()),
            new Need.Widget(typeof(TextGraphic)),
        ];

    protected override void Bind() => _properties = [.. Paths.Select(WatchText)];

    protected override void OnChange()
    {
        var text = string.Format(LocalizedFormat, Array.ConvertAll(_properties, ValueOf));
        // Listeners get the text before the label does.
        OnValueChange?.Invoke(text);
        Get<TextGraphic>()?.Text = text;
    }

    /// <summary>
    /// Only a string is escaped; any other value reaches string.Format as it is, so {0:F1} can
    /// still act on a number.
    /// </summary>
    private object? ValueOf(Property? property) =>
        Escapes && property.GetTextValue() is string text ? RichText.Escape(text) : property.GetTextValue();
}
