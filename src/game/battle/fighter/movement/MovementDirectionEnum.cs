namespace Tavrel;

/// <summary>Which way a fencer walks along the piste, seen from the fencer.</summary>
public enum MovementDirectionEnum
{
    Backward = -1,
    None = 0,
    Forward = 1,
}
