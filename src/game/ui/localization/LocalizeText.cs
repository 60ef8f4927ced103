using UiData;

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

    public override IEnumerable<Need> Needs =>
        [new Need.Text(Key, _text ?? Get<TextGraphic>(), InCapitals: TextRegister == RegisterType.ToUpper)];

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
