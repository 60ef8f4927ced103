namespace Tavrel;

/// <summary>How a bout came to an end.</summary>
public enum EndFightType
{
    ExitButton = 1,
    Finish = 2,
    Offline = 3,
    Result = 4,
}
