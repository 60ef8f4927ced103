/*
 * Passes on the view model that the bound property holds, once at binding and again at each change
 * signal.
 */
using Assets.External.ZUI.Core.Property;

namespace Assets.External.ZUI.Core;

/// <summary>Follows a property whose value is another view model.</summary>
public sealed class ViewModelBinding(BindingParameters parameters, IExceptionProvider provider)
    : ValueBinding<ValuedProperty>(parameters, provider)
{
    public event Action<IViewModel?>? EventNewValue;

    /// <summary>
    /// The property must hold a view model or null; the cast throws on anything else.
    /// </summary>
    public IViewModel? GetValue() => (IViewModel?)Source?.UntypedValue;

    protected override void ValueEventValueChange() => EventNewValue?.Invoke(GetValue());
}
