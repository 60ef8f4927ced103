/*
 * On each axis that is switched on, gives the box the preferred length from Layout.Measure, before
 * a group on the same object places its children in that box.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Gives its box the size that its content would like.</summary>
public sealed class FitContent : LayoutBehaviour
{
    public bool Horizontal
    {
        get;
        set => Change(ref field, value);
    }

    public bool Vertical
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override void FitSelf(Axis axis)
    {
        if (axis == Axis.Horizontal ? Horizontal : Vertical)
            Box.Size = Box.Size.WithElement((int)axis, Layout.Measure(Owner, axis).Preferred);
    }
}
