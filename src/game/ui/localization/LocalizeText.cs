namespace KorvoLib.Localization;

/// <summary>Writes the text of one key into a label, in a chosen letter case.</summary>
public sealed class LocalizeText : LocalizedLabel
{
    /// <summary>The label of its own object, when left out.</summary>
    [Authored]
    private TextGraphic? _text;

    public enum RegisterType
    {
        Default = 1,
        ToUpper,
        ToLower,
    }

    public RegisterType TextRegister { get; set; } = RegisterType.Default;

    protected override void Apply()
    {
        _text ??= Require<TextGraphic>();
        _text.Text = TextRegister switch
        {
            RegisterType.Default => LocalizedText,
            RegisterType.ToUpper => LocalizedText.ToUpperInvariant(),
            RegisterType.ToLower => LocalizedText.ToLowerInvariant(),
            _ => _text.Text,
        };
    }
}
