namespace Tavrel;

/// <summary>What a quick-time element asks the player for.</summary>
public enum QTESequenceElementType
{
    Null = 0,
    Attack = 1,
    Defence = 2,
}
