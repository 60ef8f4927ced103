/*
 * Puts TrueSprite or FalseSprite on the image for each state the base class works out; an unset
 * sprite is assigned as null.
 */
namespace UiData;

/// <summary>Shows one of two sprites.</summary>
public sealed class UiRichSwapImagesBinding : UIBooleanBinding
{
    public Sprite? TrueSprite { get; set; }

    public Sprite? FalseSprite { get; set; }

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Image))];

    protected override void ApplyNewValue(bool value) => Get<Image>()?.Sprite = value ? TrueSprite : FalseSprite;
}
