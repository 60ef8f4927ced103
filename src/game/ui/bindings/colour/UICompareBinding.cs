namespace UiData;

/// <summary>A binding that holds the value at its path against the one at a second path.</summary>
public abstract class UICompareBinding : UIBinding
{
    public string ComparePath { get; set; } = "";
}
