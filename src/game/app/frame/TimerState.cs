namespace Tavrel;

/// <summary>Where a <see cref="Timer"/> is: never run, stopped or run out, or counting.</summary>
public enum TimerState
{
    NULL = 0,
    IDLE = 1,
    RUNNING = 2,
}
