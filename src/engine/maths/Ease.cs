namespace Tavrel.Engine;

/// <summary>How a change is spread over its time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    OutCubic,
    InOutSine,
    InOutCubic,
    InOutQuart,

    /// <summary>Goes a little too far and settles back.</summary>
    OutBack,

    /// <summary>Nothing until the end, then all at once.</summary>
    Step,
}
