using KorvoLib.Localization;

namespace UiData;

/// <summary>Puts a number in place of "[tag]" in the text of the <see cref="LocalizeText"/> before it, each time it binds.</summary>
public sealed class UINumericTagBinding : UIBinding
{
    [Authored(Required = true)]
    private string _tagName = "";

    public override IEnumerable<Need> Needs =>
        [new Need.Value(Path, typeof(float), typeof(int)), new Need.Widget(typeof(LocalizeText))];

    protected override void Bind()
    {
        var tag = $"[{_tagName}]";
        var number = Find<float>(Path) ?? (Property?)Find<int>(Path);
        if (Get<LocalizeText>()?.LocalizedText is { } text && text.Contains(tag))
            Get<TextGraphic>()?.Text = text.Replace(tag, FormattableString.Invariant($"{number.GetTextValue()}"));
    }

    // In a list it has bound already, but the label has been written over since.
    protected override void OnStart() => UpdateBinding();
}
