namespace Tavrel.Engine;

/// <summary>The buses through which all sound passes.</summary>
public enum BusName
{
    UI,
    Music,
    Environment,
    Character,
    Crowd,
}
