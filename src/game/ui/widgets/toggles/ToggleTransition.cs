namespace Tavrel;

/// <summary>How a toggle's mark follows its value.</summary>
public enum ToggleTransition
{
    None,
    Fade,
}
