namespace KorvoLib.Localization;

/// <summary>Writes the text of one key into the rich label of its object.</summary>
public sealed class LocalizeRichText : LocalizedLabel
{
    protected override void Apply() => Require<RichLabel>().Text = LocalizedText;
}
