using System.Numerics;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Posts what the mouse and the keyboard have done since the last frame.</summary>
internal sealed class InputDevices
{
    // Raylib, too, names keys by their place on a US keyboard; only the keypad's are named otherwise.
    private static readonly Dictionary<KeyboardKey, Key> Keys = Enum.GetValues<Key>()
        .Where(key => key is not (Key.None or Key.Pointer or Key.KeypadEnter))
        .Select(key => KeyValuePair.Create(Enum.Parse<KeyboardKey>(key.ToString()), key))
        .Append(new(KeyboardKey.KpEnter, Key.KeypadEnter))
        .ToDictionary();

    private readonly HashSet<KeyboardKey> _held = [];
    private readonly MainButton _button = new();
    private readonly List<Key> _pressed = [];
    private Vector2 _pointer;

    /// <summary>The keys that went down in the last poll, in order.</summary>
    public IReadOnlyList<Key> Pressed => _pressed;

    /// <summary>Returns true when the player asked to switch to or from full screen, which the game is not told of.</summary>
    public bool Poll(InputState input, Vector2 pointer)
    {
        _pressed.Clear();
        PollMouse(input, pointer);
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
            input.PostText(char.ConvertFromUtf32(letter));

        var switchesScreen = PollPresses(input);
        foreach (var key in _held)
        {
            if (!Raylib.IsKeyDown(key) && _held.Remove(key))
                input.PostUp(Keys[key]);
            else if (Raylib.IsKeyPressedRepeat(key))
                input.PostRepeat(Keys[key]);
        }

        return switchesScreen;
    }

    // The queue of presses also holds a key that is already up again.
    private bool PollPresses(InputState input)
    {
        var switchesScreen = false;
        for (KeyboardKey pressed; (pressed = (KeyboardKey)Raylib.GetKeyPressed()) != KeyboardKey.Null; )
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;

            if (
                key is Key.Enter or Key.KeypadEnter
                && (_held.Contains(KeyboardKey.LeftAlt) || _held.Contains(KeyboardKey.RightAlt))
            )
            {
                switchesScreen = true;
                continue;
            }

            if (!_held.Add(pressed))
                input.PostUp(key);

            input.PostDown(key);
            _pressed.Add(key);
        }

        return switchesScreen;
    }

    private void PollMouse(InputState input, Vector2 pointer)
    {
        if (pointer != _pointer)
            input.PostMove(_pointer = pointer);

        if (Raylib.GetMouseWheelMoveV() is var wheel && wheel != Vector2.Zero)
            input.PostWheel(wheel);

        _button.Poll(input);
    }
}
