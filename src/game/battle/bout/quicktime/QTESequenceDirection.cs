namespace Tavrel;

/// <summary>The way a quick-time track's markers slide towards its check area.</summary>
public enum QTESequenceDirection
{
    None = 0,
    Left = 1,
    Right = 2,
}
