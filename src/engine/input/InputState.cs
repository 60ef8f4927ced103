using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// The keys and the pointer as they stand in this step. The host posts what happens and each step takes it in,
/// one change of a key at a time, so that even the quickest click is seen going down and coming up.
/// </summary>
public sealed class InputState
{
    private readonly Queue<Posted> _posted = [];
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _changed = [];
    private readonly HashSet<Key> _repeated = [];
    private bool _wasCancelled;

    private enum Kind
    {
        Down,
        Up,
        Repeat,
        Move,
        Wheel,
        Text,
        Cancel,
    }

    /// <summary>In logical units from the lower left corner of the view.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    public Vector2 PointerDelta { get; private set; }

    /// <summary>Notches turned in this step; y is positive away from the player.</summary>
    public Vector2 Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>Present from the step in which the button goes down to the one in which it comes up.</summary>
    public Touch? Touch => IsHeld(Key.Pointer) || WasReleased(Key.Pointer) ? new(0, Pointer, PointerStage) : null;

    private TouchStage PointerStage =>
        WasPressed(Key.Pointer) ? TouchStage.Began
        : WasReleased(Key.Pointer) ? (_wasCancelled ? TouchStage.Cancelled : TouchStage.Ended)
        : PointerDelta == Vector2.Zero ? TouchStage.Stationary
        : TouchStage.Moved;

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _changed.Contains(key) && _held.Contains(key);

    public bool WasReleased(Key key) => _changed.Contains(key) && !_held.Contains(key);

    /// <summary>Pressed, or held long enough for the keyboard to repeat it.</summary>
    public bool WasTyped(Key key) => WasPressed(key) || _repeated.Contains(key);

    /// <summary>As <see cref="WasPressed"/>, but Enter also answers to the keypad's Enter, as menus and fields take both.</summary>
    public bool WasPressedForMenus(Key key) => WasPressed(key) || (key == Key.Enter && WasPressed(Key.KeypadEnter));

    /// <inheritdoc cref="WasPressedForMenus"/>
    public bool WasTypedForMenus(Key key) => WasTyped(key) || (key == Key.Enter && WasTyped(Key.KeypadEnter));

    public void PostDown(Key key) => _posted.Enqueue(new(Kind.Down, key));

    public void PostUp(Key key) => _posted.Enqueue(new(Kind.Up, key));

    public void PostRepeat(Key key) => _posted.Enqueue(new(Kind.Repeat, key));

    public void PostMove(Vector2 position) => _posted.Enqueue(new(Kind.Move, Key.Pointer, position));

    public void PostWheel(Vector2 notches) => _posted.Enqueue(new(Kind.Wheel, Amount: notches));

    public void PostText(string text) => _posted.Enqueue(new(Kind.Text, Text: text));

    internal void ReleaseAll() => _posted.Enqueue(new(Kind.Cancel));

    internal void Advance()
    {
        var before = Pointer;
        _changed.Clear();
        _repeated.Clear();
        (Wheel, TypedText, _wasCancelled) = (Vector2.Zero, "", false);

        while (_posted.TryPeek(out var next) && !MustWait(next))
            Apply(_posted.Dequeue());

        PointerDelta = Pointer - before;
    }

    // A move counts as the pointer's, so a press or a release keeps the position at which it happened.
    private bool MustWait(Posted next) => next.Kind == Kind.Cancel ? _changed.Count > 0 : _changed.Contains(next.Key);

    private void Apply(Posted posted)
    {
        switch (posted.Kind)
        {
            case Kind.Down when _held.Add(posted.Key):
            case Kind.Up when _held.Remove(posted.Key):
                _changed.Add(posted.Key);
                break;
            case Kind.Repeat:
                _repeated.Add(posted.Key);
                break;
            case Kind.Move:
                Pointer = posted.Amount;
                break;
            case Kind.Wheel:
                Wheel += posted.Amount;
                break;
            case Kind.Text:
                TypedText += posted.Text;
                break;
            case Kind.Cancel:
                _changed.UnionWith(_held);
                _held.Clear();
                _wasCancelled = true;
                break;
        }
    }

    private readonly record struct Posted(Kind Kind, Key Key = Key.None, Vector2 Amount = default, string Text = "");
}
