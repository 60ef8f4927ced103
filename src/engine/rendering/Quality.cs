namespace Tavrel.Engine;

/// <summary>How much work goes into the 3D view.</summary>
public enum Quality
{
    /// <summary>Jagged edges and coarse shadows.</summary>
    Low,

    /// <summary>Edges are smoothed.</summary>
    Medium,

    /// <summary>Drawn larger than it is shown, as well.</summary>
    High,
}
