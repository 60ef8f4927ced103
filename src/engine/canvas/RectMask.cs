namespace Tavrel.Engine;

/// <summary>Nothing below it is drawn, or can be pointed at, outside its box.</summary>
public sealed class RectMask : Behaviour;
