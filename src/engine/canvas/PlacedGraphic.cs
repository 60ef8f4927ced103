namespace Tavrel.Engine;

/// <summary>A graphic with what it inherits from the masks, groups and canvases above it.</summary>
internal readonly record struct PlacedGraphic(Graphic Graphic, Inherited From);

/// <summary>What the nodes above hand down to a graphic.</summary>
internal readonly record struct Inherited(Area Clip, float Alpha, bool BlocksPointer, bool TakesPointer);
