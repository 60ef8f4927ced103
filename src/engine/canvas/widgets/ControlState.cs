namespace Tavrel.Engine;

/// <summary>How a control looks to the player just now.</summary>
public enum ControlState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
