using Assets.External.ZUI.Core.Property;

namespace Assets.External.ZUI.Core;

/// <summary>An observable value that its view model writes.</summary>
public class Property<T>(T value, bool forceChange) : PropertyBase<T>(value, forceChange)
{
    public Property(bool forceChange = false)
        : this(default!, forceChange) { }

    public T Value
    {
        get => GetValue();
        set => SetValue(value);
    }
}
