/*
 * Picks the colour of the TextGraphic on its own object from the bool that reaches ApplyNewValue,
 * and only logs when there is no such label.
 */
namespace UiData;

/// <summary>Gives the label of its object one of two colours.</summary>
public sealed class UIColorSwaperBinding : UIBooleanBinding
{
    [Authored]
    private Colour _trueColor = Colour.White;

    [Authored]
    private Colour _falseColor = Colour.White;

    /// <summary>
    /// Keeps the needs of the base and adds the label.
    /// </summary>
    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(TextGraphic))];

    protected override void ApplyNewValue(bool value)
    {
        if (Get<TextGraphic>() is { } label)
            label.Colour = value ? _trueColor : _falseColor;
        else
            Debug.Log("Text component is null", this);
    }
}
