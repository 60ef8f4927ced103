namespace Tavrel;

/// <summary>
/// Named buttons and axes over the keyboard. A name that nothing binds is a button that never goes down and an
/// axis that rests at 0.
/// </summary>
public sealed class InputNames
{
    private readonly Dictionary<string, Key[]> _buttons = [];
    private readonly Dictionary<string, (Key Negative, Key Positive)> _axes = [];

    public void BindButton(string name, params Key[] keys) => _buttons[name] = keys;

    public void BindAxis(string name, Key negative, Key positive) => _axes[name] = (negative, positive);

    public bool GetButtonDown(InputState input, string name)
    {
        if (!_buttons.TryGetValue(name, out var keys))
            return false;

        foreach (var key in keys)
        {
            if (input.WasPressed(key))
                return true;
        }

        return false;
    }

    /// <summary>−1, 0 or 1; both keys held cancel out.</summary>
    public float GetAxisRaw(InputState input, string name) =>
        _axes.TryGetValue(name, out var axis)
            ? (input.IsHeld(axis.Positive) ? 1 : 0) - (input.IsHeld(axis.Negative) ? 1 : 0)
            : 0;
}
