namespace Tavrel;

/// <summary>What kind of control a recorded input was.</summary>
public enum InputEventType
{
    ForwardDown = 0,
    ForwardUp = 1,
    BackwardDown = 2,
    BackwardUp = 3,
    Action = 4,
}
