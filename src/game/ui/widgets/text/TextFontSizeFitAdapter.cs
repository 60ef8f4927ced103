namespace Assets.Scripts.Tavrel.Utils;

/// <summary>Measures a plain label, up to the size that it was given at first, and leaves it as it is.</summary>
public sealed class TextFontSizeFitAdapter(Label text) : LabelFitAdapter(text)
{
    private readonly float _largest = text.Size;

    public override int BestFontSize => (int)Text.BestFit(Text.Box.Size, Smallest, _largest);
}
