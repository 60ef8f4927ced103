namespace Tavrel.Engine;

/// <summary>Tells a layout what size to give this object, over whatever its content asks for.</summary>
public class LayoutElement : LayoutBehaviour
{
    /// <summary>The group above leaves the object where it is.</summary>
    public bool IsIgnored
    {
        get;
        set => Change(ref field, value);
    }

    public float? MinWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? MinHeight
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? PreferredHeight
    {
        get;
        set => Change(ref field, value);
    }

    public float? FlexibleWidth
    {
        get;
        set => Change(ref field, value);
    }

    public float? FlexibleHeight
    {
        get;
        set => Change(ref field, value);
    }

    internal LayoutSize Override(LayoutSize size, Axis axis) =>
        axis == Axis.Horizontal
            ? new(MinWidth ?? size.Min, PreferredWidth ?? size.Preferred, FlexibleWidth ?? size.Flexible)
            : new(MinHeight ?? size.Min, PreferredHeight ?? size.Preferred, FlexibleHeight ?? size.Flexible);
}
