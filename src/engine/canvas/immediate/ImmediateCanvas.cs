using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// A developers' interface that code describes anew in each step, over all other canvases. It works at time scale 0 and
/// while the event dispatcher is off. Places are in screen points; what has none goes into the group that was begun last.
/// </summary>
public sealed class ImmediateCanvas : Behaviour
{
    private const int OrderAtNoDepth = 1_000_000;
    private const string SizedLabel = "SizedLabel";

    private readonly ImmediatePointer _pointer = new();
    private readonly Stack<(SceneObject Node, int Used)> _groups = [];
    private Canvas? _canvas;
    private InputField? _typedInto;
    private string? _entering;
    private string? _entered;

    /// <summary>Raised once a step. What a listener does not ask for again is taken away.</summary>
    public event Action<ImmediateCanvas>? Describing;

    /// <summary>A lower one is on top.</summary>
    public int Depth { get; set; }

    /// <summary>Its panels and lists let the pointer through to what lies under them; only its controls take it.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>The object that holds what was described, from the first step on.</summary>
    public SceneObject? Surface => _canvas?.Owner;

    public void Panel(Area place, string title)
    {
        var panel = Put(Next(nameof(Panel), ImmediateParts.Panel), place);
        panel.Require<Image>().TakesPointer = !PassesPointer;
        Caption(panel, title);
    }

    public void Label(string text) => Caption(Next(nameof(Label), ImmediateParts.Label), text);

    public void Label(Area place, string text) => Caption(Put(Next(nameof(Label), ImmediateParts.Label), place), text);

    /// <summary>Lines of text on a dark plate just as large as they are, at the top left corner of the place.</summary>
    public void TextBox(Area place, string text)
    {
        var node = Next(nameof(TextBox), ImmediateParts.TextBox);
        node.Box.Set(Vector2.Zero, Vector2.Zero, Vector2.UnitY, new Vector2(place.Min.X, place.Max.Y), place.Size);
        Caption(node, text);
    }

    /// <summary>A label of a height of its own, as wide as its text unless it expands.</summary>
    public void Label(string text, float? height, bool expands = true) =>
        Caption(Sized(Next(SizedLabel, ImmediateParts.SizedLabel), height, expands), text);

    /// <summary>True in the step in which it is clicked.</summary>
    public bool Button(string caption, float? height = null, bool expands = true) =>
        Sized(NextButton(caption, isVisible: true), height, expands) == _pointer.Clicked;

    /// <inheritdoc cref="Button(string, float?, bool)"/>
    public bool Button(Area place, string caption, bool isVisible = true) =>
        Put(NextButton(caption, isVisible), place) == _pointer.Clicked;

    /// <summary>Shows the text, and returns it as the player has changed it.</summary>
    public string TextField(string name, string text, float? height = null)
    {
        var field = Sized(Next(name, FitOutField), height, expands: true).Require<InputField>();
        if (field != _typedInto)
            field.Text = text;

        if (field.Owner == _pointer.Pressed)
            field.OnPress(new PointerEvent(World.Input.Pointer));

        return field.Text;
    }

    /// <summary>True once after Enter was pressed in the text field of that name.</summary>
    public bool TakeEnter(string name)
    {
        if (_entered != name)
            return false;

        _entered = null;
        return true;
    }

    /// <summary>A column at a place of its own.</summary>
    public void BeginArea(Area place) => _groups.Push((Put(Next(nameof(BeginArea), ImmediateParts.Column), place), 0));

    public void BeginRow() => _groups.Push((Next(nameof(BeginRow), ImmediateParts.Row), 0));

    public void BeginColumn() => _groups.Push((Next(nameof(BeginColumn), ImmediateParts.Column), 0));

    /// <summary>A column in the room that its area has left. Takes and returns how far down it is scrolled.</summary>
    public float BeginScroll(float offset)
    {
        var window = Next(nameof(BeginScroll), ImmediateParts.Scroll);
        window.Require<Image>().TakesPointer = !PassesPointer;
        var content = window.Children[0];
        var input = World.Input;
        var isWheeledOver = PassesPointer && input.Wheel != Vector2.Zero && window.Box.Contains(input.Pointer);
        if (isWheeledOver || (_pointer.Scrolled.Over?.IsWithin(window) ?? false))
            offset += _pointer.Scrolled.Distance;

        offset = Math.Clamp(offset, 0, Math.Max(0, content.Box.Size.Y - window.Box.Size.Y));
        content.Box.AnchoredPosition = new Vector2(0, offset);
        _groups.Push((content, 0));
        return offset;
    }

    /// <summary>Ends the group that was begun last.</summary>
    public void End()
    {
        var (group, used) = _groups.Pop();
        while (group.Children.Length > used)
            group.Children[^1].DestroyNow();
    }

    // Late, so that the text fields have taken this step's keys.
    protected override void OnLateUpdate()
    {
        _canvas ??= SceneObject.WithBox(nameof(ImmediateCanvas)).Add<Canvas>();
        (_canvas.SortingLayer, _canvas.Order) = (SortingLayer.Foreground, OrderAtNoDepth - Depth);
        _pointer.Read(World);
        _groups.Push((_canvas.Owner, 0));
        try
        {
            Describing?.Invoke(this);
        }
        finally
        {
            while (_groups.Count > 0)
                End();

            // Enter is told a step late, when the listener has been given all that was typed before it.
            (_typedInto, _entered, _entering) = (null, _entering, null);
        }
    }

    protected override void OnDisable()
    {
        _canvas?.Owner.Destroy();
        _canvas = null;
    }

    private static void Caption(SceneObject node, string text) => node.GetBelow<Label>()?.Text = text;

    private static SceneObject Put(SceneObject node, Area place)
    {
        node.Box.Set(Vector2.Zero, Vector2.Zero, Vector2.Zero, place.Min, place.Size);
        return node;
    }

    private static SceneObject Sized(SceneObject node, float? height, bool expands)
    {
        var element = node.Require<LayoutElement>();
        (element.MinHeight, element.PreferredHeight, element.FlexibleWidth) = (height, height, expands ? 1 : 0);
        return node;
    }

    private SceneObject NextButton(string caption, bool isVisible)
    {
        var button = Next(nameof(Button), ImmediateParts.Button);
        button.Require<Image>().FadeAlpha = isVisible ? 1 : 0;
        Caption(button, isVisible ? caption : "");
        return button;
    }

    private void FitOutField(SceneObject node)
    {
        var field = ImmediateParts.Field(node);
        field.Changed += _ => _typedInto = field;
        field.EditingEnded += _ => _entering = World.Input.WasPressedForMenus(Key.Enter) ? node.Name : _entering;
    }

    /// <summary>The object that stood at this point of the group in the last step, if it is of that name; else a new one.</summary>
    private SceneObject Next(string name, Action<SceneObject> fitOut)
    {
        var (group, used) = _groups.Pop();
        _groups.Push((group, used + 1));
        if (used < group.Children.Length && group.Children[used].Name == name)
            return group.Children[used];

        var made = SceneObject.WithBox(name, group);
        made.SiblingIndex = used;
        fitOut(made);
        return made;
    }
}
