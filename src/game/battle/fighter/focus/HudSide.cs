namespace Tavrel;

/// <summary>The half of the bout's screen that belongs to one fencer.</summary>
public enum HudSide
{
    Left = 1,
    Right = 2,
}
