namespace Tavrel;

/// <summary>The independent reasons for which game time slows or stands.</summary>
public enum TimeType
{
    /// <summary>Slow motion, and the freezes of bouts and lessons.</summary>
    Game = 0,
    Pause = 1,

    /// <summary>The server has found the profile out of step. It is never lifted.</summary>
    System = 2,
}
