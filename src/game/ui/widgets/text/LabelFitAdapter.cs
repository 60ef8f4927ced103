namespace Assets.Scripts.Tavrel.Utils;

/// <summary>What the adapters of both kinds of label share. It remembers how far the label was meant to shrink.</summary>
public abstract class LabelFitAdapter(TextGraphic text) : ITextFontSizeFitAdaptor
{
    private const float SmallestLegible = 10;

    public bool AutoSize
    {
        get => Text.MinSize != null;
        set => Text.MinSize = value ? Smallest : null;
    }

    public abstract int BestFontSize { get; }

    public Colour Color
    {
        get => Text.Colour;
        set => Text.Colour = value;
    }

    public int FontSize
    {
        get => (int)Text.Size;
        set => Text.Size = value;
    }

    protected TextGraphic Text { get; } = text;

    protected float Smallest { get; } = text.MinSize ?? SmallestLegible;
}
