using Assets.Scripts.Tavrel.Utils;

namespace Tavrel;

/// <summary>Measures a rich label by letting it size itself, which it then goes on doing.</summary>
public sealed class RichTextFontSizeFitAdapter(RichLabel text) : LabelFitAdapter(text)
{
    private const int Largest = 50;

    public override int BestFontSize
    {
        get
        {
            (AutoSize, FontSize) = (true, Largest);
            return (int)Text.ShownSize;
        }
    }
}
