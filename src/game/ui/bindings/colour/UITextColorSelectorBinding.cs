namespace UiData;

/// <summary>Gives its label the colour at the bound index, whatever other graphic the object has.</summary>
public sealed class UITextColorSelectorBinding : UIGraphiclorSelectorBinding
{
    protected override Graphic? Widget => Get<TextGraphic>();
}
