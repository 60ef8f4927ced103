/*
 * Takes one of two authored styles by the bool that the base class hands to ApplyNewValue. Only
 * the label's style is written, so its text stays.
 */
namespace UiData;

/// <summary>Sets its label in one of two styles.</summary>
public sealed class UiRichSwapFontStyleBinding : UIBooleanBinding
{
    [Authored]
    private TextStyle _trueFontStyles;

    [Authored]
    private TextStyle _falseFontStyles;

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(TextGraphic))];

    protected override void ApplyNewValue(bool value) =>
        Get<TextGraphic>()?.Style = value ? _trueFontStyles : _falseFontStyles;
}
