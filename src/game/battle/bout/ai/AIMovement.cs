namespace Tavrel;

/// <summary>The computer fencer's walking: presses and releases both count at once.</summary>
public sealed class AIMovement : SportsmanMovement
{
    public override void ProcessInputForward(bool pressed)
    {
        IsForwardHeld = pressed;
        UpdateMovementState();
    }

    public override void ProcessInputBackward(bool pressed)
    {
        IsBackwardHeld = pressed;
        UpdateMovementState();
    }
}
