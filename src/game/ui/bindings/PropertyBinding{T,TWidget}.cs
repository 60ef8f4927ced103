namespace UiData;

/// <summary>A binding that shows one property on one widget of its own object.</summary>
public abstract class PropertyBinding<T, TWidget> : PropertyBinding<T>
    where TWidget : Component
{
    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(TWidget))];

    protected abstract void Apply(T value, TWidget widget);

    protected sealed override void Apply(T value)
    {
        if (Get<TWidget>() is { } widget)
            Apply(value, widget);
    }
}
