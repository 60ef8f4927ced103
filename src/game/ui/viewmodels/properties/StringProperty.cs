using System.Globalization;

namespace Assets.External.ZUI.Core;

/// <summary>Keeps a typed value, and gives views its text.</summary>
public class StringProperty<T> : Property<string?>
{
    private T? _value;

    public StringProperty(bool forceChange = false)
        : base(forceChange) { }

    public StringProperty(T value, bool forceChange)
        : base(TextOf(value), forceChange) => _value = value;

    public new T? Value
    {
        get => _value;
        set
        {
            // Views refresh their values every frame: the same value keeps its text rather than writing a new one.
            var isSame = base.Value is not null && EqualityComparer<T>.Default.Equals(_value, value);
            _value = value;
            SetValue(isSame ? base.Value : TextOf(value));
        }
    }

    private static string? TextOf(T? value) =>
        value is null ? null : Convert.ToString(value, CultureInfo.InvariantCulture);
}

/// <summary>An observable text.</summary>
public sealed class StringProperty() : StringProperty<string>(forceChange: false);
