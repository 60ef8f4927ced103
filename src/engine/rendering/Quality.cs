namespace Tavrel.Engine;

/// <summary>How much work goes into the 3D view. Its edges are smoothed at each.</summary>
public enum Quality
{
    /// <summary>Drawn smaller than it is shown and scaled up, with coarse shadows: the quickest where the processor draws.</summary>
    Low,

    /// <summary>Drawn at the size it is shown, with finer shadows.</summary>
    Medium,

    /// <summary>Drawn larger than it is shown, with finer shadows.</summary>
    High,
}
