/*
 * Turns clicks and keystrokes into edits of one string, kept with a caret index and shown through
 * the label. OnPress opens the editing and places the caret; while it is open, OnUpdate hands each
 * frame's input to Edit. Typed, pasted, deleted and assigned text all goes through Replace, which
 * filters, trims, stores and redraws it and raises Changed. EndEditing closes the editing, also
 * when the field is disabled.
 */
using System.Globalization;
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Text that the player types. A click starts the editing; Enter, Escape or a click elsewhere ends it.</summary>
public sealed class InputField : Control
{
    private const float BlinkSeconds = 1;

    private string _text = "";
    private string _textBeforeEditing = "";
    private int _caret;
    private float _movedAt;
    /// <summary>
    /// Tells Edit that this frame's press landed on the field itself, so that it is not taken for a
    /// click elsewhere.
    /// </summary>
    private int _pressedInFrame;

    public event Action<string>? Changed;

    public event Action<string>? EditingEnded;

    [Authored(Required = true)]
    public TextGraphic Label { get; set; } = null!;

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; set; }

    /// <summary>A child of the label, which is moved to where the next letter goes.</summary>
    public Box? Caret { get; set; }

    public int MaxLength { get; set; } = 1000;

    /// <summary>Enter begins a new line, in place of ending the editing.</summary>
    public bool IsMultiline { get; set; }

    public bool IsEditing { get; private set; }

    /// <summary>True when the last editing was ended by Escape, which puts the earlier text back.</summary>
    public bool WasCancelled { get; private set; }

    public string Text
    {
        get => _text;
        set
        {
            if (value != _text)
                Replace(0, _text.Length, value ?? "");
        }
    }

    private void BeginEditing()
    {
        if (IsEditing || !IsUsable)
            return;

        (IsEditing, WasCancelled, _textBeforeEditing, _pressedInFrame) = (true, false, _text, Time.Frame);
        MoveCaret(_text.Length);
    }

    private void EndEditing()
    {
        if (!IsEditing)
            return;

        // Cleared before the event, so a handler that disables the field does not end the editing
        // a second time.
        IsEditing = false;
        Caret?.Owner.IsActive = false;
        EditingEnded?.Invoke(_text);
    }

    public override void OnPress(PointerEvent pointer)
    {
        base.OnPress(pointer);
        BeginEditing();
        _pressedInFrame = Time.Frame;
        var point = Label.Box.PointOf(pointer.Position);
        MoveCaret(Stops().MinBy(stop => Vector2.Distance(CaretPoint(stop), point)));
    }

    protected override void OnEnable()
    {
        Caret?.Owner.IsActive = false;
        Show();
    }

    protected override void OnUpdate()
    {
        if (!IsEditing)
            return;

        Edit(World.Input);
        Caret?.LocalPosition = new Vector3(CaretPoint(_caret), 0);
        // Edit may just have ended the editing, so it is checked again. The caret shows for the
        // first half second after each move, so it stays visible during steady typing.
        Caret?.Owner.IsActive = IsEditing && (Time.RealNow - _movedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEditing();
    }

    private void Edit(InputState input)
    {
        var pastes = input.WasTyped(Key.V) && (input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl));
        Replace(_caret, _caret, pastes ? World.Display.Desktop.Clipboard : input.TypedText);
        if (input.WasTyped(Key.Backspace))
            Replace(StopBefore(), _caret, "");

        if (input.WasTyped(Key.Delete))
            Replace(_caret, StopAfter(), "");

        if (input.WasTyped(Key.Left) || input.WasTyped(Key.Home))
            MoveCaret(input.WasTyped(Key.Home) ? 0 : StopBefore());

        if (input.WasTyped(Key.Right) || input.WasTyped(Key.End))
            MoveCaret(input.WasTyped(Key.End) ? _text.Length : StopAfter());

        if (input.WasTypedForMenus(Key.Enter) && IsMultiline)
            Replace(_caret, _caret, "\n");

        // Set anew in each editing frame. Escape restores the text before the editing ends, so
        // Changed, if the text differs, comes ahead of EditingEnded.
        if (WasCancelled = input.WasPressed(Key.Escape))
            Text = _textBeforeEditing;

        var pressedElsewhere = input.WasPressed(Key.Pointer) && _pressedInFrame != Time.Frame;
        if (WasCancelled || pressedElsewhere || !IsUsable || (input.WasPressedForMenus(Key.Enter) && !IsMultiline))
            EndEditing();
    }

    private void Replace(int from, int to, string typed)
    {
        if (from == to && typed.Length == 0)
            return;

        var kept = string.Concat(typed.Where(letter => !char.IsControl(letter) || (letter == '\n' && IsMultiline)));
        // Characters about to be replaced free their room. A cut falls only where a letter starts:
        // with four of five characters used, a two-character emoji has room 1, the last start
        // within it is 0, and nothing is inserted.
        var room = Math.Max(0, MaxLength - _text.Length + to - from);
        if (kept.Length > room)
            kept = kept[..StringInfo.ParseCombiningCharacters(kept).Last(stop => stop <= room)];

        var before = _text;
        _text = _text[..from] + kept + _text[to..];
        _caret = from + kept.Length;
        // Before creation the text is only stored; OnEnable shows it later.
        if (!IsCreated || _text == before)
            return;

        MoveCaret(_caret);
        Show();
        Changed?.Invoke(_text);
    }

    private void Show()
    {
        Label.Text = Label is RichLabel ? RichText.Escape(_text) : _text;
        Placeholder?.IsActive = _text.Length == 0;
    }

    private void MoveCaret(int index) => (_caret, _movedAt) = (index, Time.RealNow);

    /// <summary>
    /// A rich label holds the escaped text, which can be longer, so the index is measured on the
    /// escaped part before the caret.
    /// </summary>
    private Vector2 CaretPoint(int index) =>
        Label.CellOf(Label is RichLabel ? RichText.Escape(_text[..index]).Length : index).At(new(0, 0.5f));

    // The caret never stands inside a letter that is made of several characters.
    private int[] Stops() => [.. StringInfo.ParseCombiningCharacters(_text), _text.Length];

    /// <summary>
    /// At the start no stop qualifies and the default 0 equals the caret, so Backspace replaces
    /// nothing; StopAfter likewise stays put at the end.
    /// </summary>
    private int StopBefore() => Stops().LastOrDefault(stop => stop < _caret);

    private int StopAfter() => Stops().FirstOrDefault(stop => stop > _caret, _text.Length);
}
