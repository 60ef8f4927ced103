namespace Tavrel;

/// <summary>Where a tap zone is: closing in, waiting for the tap, tapped in time, missed, or stopped.</summary>
public enum ZoneState
{
    Growing = 0,
    WaitingTap = 1,
    Success = 2,
    Failed = 3,
    Frozen = 4,
}
