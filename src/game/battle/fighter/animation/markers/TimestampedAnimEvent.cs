namespace KorvoLib.AnimationExtensions;

/// <summary>A clip marker waiting in a body's queue, with the game time at which it falls due.</summary>
public readonly record struct TimestampedAnimEvent(float Timestamp, string Event);
