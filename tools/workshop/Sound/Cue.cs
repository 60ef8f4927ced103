namespace Tavrel.Workshop.Sound;

/// <summary>Something heard or done, at its second of the recording.</summary>
internal readonly record struct Cue(float Seconds, string Name);
