using System.Numerics;

namespace Tavrel;

/// <summary>Moves its object in a view of one shape.</summary>
public sealed class AspectRatioPositionChanger : AspectRatioCorrectorBase
{
    [Authored]
    private Vector3 _offset;

    protected override void Execute() => Transform.LocalPosition += _offset;
}
