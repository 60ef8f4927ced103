using System.Globalization;

namespace Assets.External.ZUI.Core;

/// <summary>The text of what a function gives, read at first and at each update.</summary>
public sealed class StringAutoProperty<T> : StringProperty<string>
{
    private readonly Func<T> _getter;

    public StringAutoProperty(Func<T> getter, bool forceChange = false)
        : base(forceChange)
    {
        _getter = getter;
        Update();
    }

    public void Update() => Value = Convert.ToString(_getter(), CultureInfo.InvariantCulture);
}
