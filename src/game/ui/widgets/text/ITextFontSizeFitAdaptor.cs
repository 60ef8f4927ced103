namespace Assets.Scripts.Tavrel.Utils;

/// <summary>A label of either kind, as text fitting sees it.</summary>
public interface ITextFontSizeFitAdaptor
{
    /// <summary>Whether the label shrinks to fit by itself.</summary>
    bool AutoSize { get; set; }

    /// <summary>The largest size at which its text fits its box.</summary>
    int BestFontSize { get; }

    Colour Color { get; set; }

    int FontSize { get; set; }
}
