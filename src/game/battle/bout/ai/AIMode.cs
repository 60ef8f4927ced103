namespace Tavrel;

/// <summary>Whether the computer fences: off, or on (hard plays exactly as normal).</summary>
public enum AIMode
{
    Off = 0,
    Normal = 1,
    Hard = 2,
}
