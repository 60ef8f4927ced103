using System.Numerics;

namespace Tavrel;

/// <summary>Moves the corners of its box in a view of one shape.</summary>
public sealed class AspectRatioSizeChanger : AspectRatioCorrectorBase
{
    [Authored]
    private Vector2 _offsetMin;

    [Authored]
    private Vector2 _offsetMax;

    protected override void Execute() => Box.SetOffsets(Box.OffsetMin + _offsetMin, Box.OffsetMax + _offsetMax);
}
