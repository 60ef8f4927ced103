namespace Tavrel.Engine;

/// <summary>What a touch did in this step.</summary>
public enum TouchStage
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>It was let go because the window lost focus: no click follows.</summary>
    Cancelled,
}
