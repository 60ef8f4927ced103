using System.Numerics;

namespace Tavrel.UI;

/// <summary>Takes the size that a child has after scaling, with a space that scales along.</summary>
public sealed class FitOnChildScaledSize : Behaviour
{
    /// <summary>The first child, when left out.</summary>
    [Authored]
    private Box? _childRect;

    /// <summary>Counts once in the width and twice in the height.</summary>
    public float Space { get; set; }

    protected override void OnStart() => _childRect ??= Owner.Children is [var first, ..] ? first.Box : null;

    protected override void OnFixedUpdate()
    {
        if (_childRect is { IsAlive: true } child)
            Box.SizeDelta = (child.Size + new Vector2(Space, 2 * Space)) * child.LocalScale.AsVector2();
    }
}
