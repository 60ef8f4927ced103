/*
 * Writes the text chosen by the bool into the label on its object, as it stands or, with _localize
 * on, as the text found under that key.
 */
namespace UiData;

/// <summary>Shows one of two texts, and if asked one of two colours with it.</summary>
public sealed class UiRichSwapStringBinding : UIBooleanBinding
{
    [Authored]
    private bool _localize;

    [Authored]
    private bool _useColorChanger;

    public string TrueLocalizationId { get; set; } = "";

    public string FalseLocalizationId { get; set; } = "";

    public Colour TrueColor { get; set; } = Colour.White;

    public Colour FalseColor { get; set; } = Colour.White;

    /// <summary>
    /// Without _localize the two strings are plain text, so neither is declared as a key; an empty
    /// one never is.
    /// </summary>
    public override IEnumerable<Need> Needs =>
        [
            .. base.Needs,
            new Need.Widget(typeof(TextGraphic)),
            .. new[] { TrueLocalizationId, FalseLocalizationId }
                .Where(key => _localize && key != "")
                .Select(key => new Need.Text(key, Get<TextGraphic>())),
        ];

    protected override void ApplyNewValue(bool value)
    {
        if (Get<TextGraphic>() is not { } label)
            return;

        var text = value ? TrueLocalizationId : FalseLocalizationId;
        label.Text = _localize ? Localized(text) : text;
        // With the changer off the label keeps the colour it has.
        if (_useColorChanger)
            label.Colour = value ? TrueColor : FalseColor;
    }
}
