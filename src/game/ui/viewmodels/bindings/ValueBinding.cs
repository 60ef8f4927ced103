using Assets.External.ZUI.Core.Property;

namespace Assets.External.ZUI.Core;

/// <summary>A binding to a single value, which it passes on as it binds and at each change.</summary>
public abstract class ValueBinding<T>(BindingParameters parameters, IExceptionProvider provider)
    : ValuedBinding<T>(parameters, provider)
    where T : ValuedProperty
{
    protected override void Bind()
    {
        Source = GetProperty();
        if (Source == null)
            return;

        Source.EventValueChange += ValueEventValueChange;
        ValueEventValueChange();
    }

    protected override void Unbind()
    {
        Source?.EventValueChange -= ValueEventValueChange;
        Source = null;
    }

    protected abstract void ValueEventValueChange();
}
