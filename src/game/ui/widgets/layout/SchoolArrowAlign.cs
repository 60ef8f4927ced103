using System.Numerics;

namespace Tavrel;

/// <summary>Stretches an arrow to reach from its first child to its last.</summary>
public sealed class SchoolArrowAlign : Behaviour
{
    [Authored(Required = true)]
    private Box _arrowObject = null!;

    public float DepthArrow { get; set; } = 3;

    protected override void OnEnable()
    {
        if (Owner.Children is { IsEmpty: false } children)
        {
            var distance = children[^1].Transform.LocalPosition.X - children[0].Transform.LocalPosition.X;
            _arrowObject.SizeDelta = new Vector2(distance, DepthArrow);
        }
    }
}
