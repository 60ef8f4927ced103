namespace Tavrel.Engine;

/// <summary>A clip, and its share in the state that plays it.</summary>
public readonly record struct WeightedClip(Clip Clip, float Weight);
