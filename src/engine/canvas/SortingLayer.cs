namespace Tavrel.Engine;

/// <summary>Canvases of a later layer are drawn over all those of an earlier one, whatever their order.</summary>
public enum SortingLayer
{
    Default,
    Foreground,
}
