namespace UiData;

/// <summary>Gives the graphic of its object one of two colours.</summary>
public sealed class UiRichSwapColorBinding : UIBooleanBinding
{
    public Colour TrueColor { get; set; } = Colour.White;

    public Colour FalseColor { get; set; } = Colour.White;

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Graphic))];

    protected override void ApplyNewValue(bool value) => Get<Graphic>()?.Colour = value ? TrueColor : FalseColor;
}
