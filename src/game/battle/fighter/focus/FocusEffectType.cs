namespace Tavrel;

/// <summary>The two states of the focus meter that the bout's screen marks.</summary>
public enum FocusEffectType
{
    Full = 1,
    Low = 2,
}
