using System.Numerics;
using UiData;

namespace Tavrel.UI;

/// <summary>Takes the size that another box has after scaling, so that a layout makes room for it.</summary>
public sealed class FitOnScaledSize : Behaviour
{
    /// <summary>Its x is added to the width.</summary>
    [Authored]
    private VectorProvider? _space;

    public Box? TargetRect { get; set; }

    protected override void OnFixedUpdate()
    {
        if (TargetRect is { IsAlive: true } child)
            Box.SizeDelta = child.Size * child.LocalScale.AsVector2() + new Vector2(_space?.X ?? 0, 0);
    }
}
