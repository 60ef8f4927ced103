/*
 * Relays each change signal of the bound property as two events, and raises both once when binding
 * finds a property.
 */
namespace Assets.External.ZUI.Core;

/// <summary>Follows a <see cref="Property{T}"/>.</summary>
public sealed class PropertyBinding<T>(BindingParameters parameters, IExceptionProvider provider)
    : ValueBinding<Property<T>>(parameters, provider)
{
    public event Action? EventValueChange;

    public event Action<T?>? EventNewValue;

    /// <summary>
    /// Unbound, a float reads as 0.
    /// </summary>
    public T? GetValue() => Source == null ? default : Source.Value;

    protected override void ValueEventValueChange()
    {
        EventValueChange?.Invoke();
        EventNewValue?.Invoke(GetValue());
    }
}
