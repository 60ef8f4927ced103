using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// Hands the pointer's doings to the frontmost thing under it. An event climbs to the first object with a handler for
/// it, and reaches all of that object's handlers. Disabled, it hands out nothing.
/// </summary>
public sealed class EventDispatcher : Behaviour
{
    private const float DragThreshold = 12;

    // What lies under a pointer at rest changes rarely, and looking walks every canvas.
    private const int StepsBetweenIdleLooks = 6;

    private readonly List<SceneObject> _underPointer = [];
    private readonly List<IPressHandler> _holders = [];
    private SceneObject? _hovered;
    private SceneObject? _pressed;
    private SceneObject? _clickable;
    private SceneObject? _draggable;
    private Vector2 _pressPosition;
    private bool _isDragging;

    // Before every other update, so that a press acts in the step in which it happened.
    protected internal override int UpdateOrder => int.MinValue;

    private PointerEvent Pointer => new(World.Input.Pointer, World.Input.PointerDelta, _pressPosition);

    /// <summary>Clicks an object, or the first above it that takes clicks, as the pointer would.</summary>
    public static void Click(SceneObject target, Vector2 position) =>
        Tell<IClickHandler>(
            HandlerAbove<IClickHandler>(target),
            new(position),
            static (handler, at) => handler.OnClick(at)
        );

    /// <summary>Replaces the list's contents with all that lies under a screen point: the canvases front first, then colliders.</summary>
    public void FindAt(Vector2 point, List<SceneObject> found)
    {
        World.Get<Canvases>().FindAt(point, found);
        World.Get<Scenery>().AddCollidersAt(point, found);
    }

    protected override void OnUpdate()
    {
        var input = World.Input;
        var isIdle = input.Touch == null && input.PointerDelta == Vector2.Zero && input.Wheel == Vector2.Zero;
        if (isIdle && Time.Frame % StepsBetweenIdleLooks != 0)
            return;

        FindAt(input.Pointer, _underPointer);
        var hit = _underPointer.FirstOrDefault();
        Hover(HandlerAbove<IHoverHandler>(hit));
        if (input.Wheel != Vector2.Zero)
            Tell<IWheelHandler>(
                HandlerAbove<IWheelHandler>(hit),
                Pointer with
                {
                    Delta = input.Wheel,
                },
                static (handler, at) => handler.OnWheel(at)
            );

        switch (input.Touch?.Stage)
        {
            case TouchStage.Began:
                Press(hit);
                break;
            case TouchStage.Moved:
                Drag();
                break;
            case TouchStage.Ended:
                Drag();
                Release(hit);
                break;
            case TouchStage.Cancelled:
                Release(over: null);
                break;
        }
    }

    protected override void OnDisable()
    {
        Release(over: null);
        Hover(null);
    }

    private static SceneObject? HandlerAbove<T>(SceneObject? node)
        where T : class
    {
        for (; node != null; node = node.Parent)
        {
            for (var index = 1; index < node.Components.Count; index++)
            {
                if (node.Components[index] is T and Behaviour { IsRunning: true })
                    return node;
            }
        }

        return null;
    }

    private static void Tell<T>(SceneObject? node, PointerEvent pointer, Action<T, PointerEvent> tell)
        where T : class
    {
        if (node == null)
            return;

        using var handlers = Scratch<T>.Rent();
        foreach (var handler in node.GetAll(handlers.Items))
        {
            if (handler is Behaviour { Enabled: true })
                Tell(handler, pointer, tell);
        }
    }

    private static void Tell<T>(T handler, PointerEvent pointer, Action<T, PointerEvent> tell)
    {
        try
        {
            if (handler is Behaviour { IsAlive: true })
                tell(handler, pointer);
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private void Hover(SceneObject? node)
    {
        if (node == _hovered)
            return;

        Tell<IHoverHandler>(_hovered, default, static (handler, _) => handler.OnHover(false));
        Tell<IHoverHandler>(_hovered = node, default, static (handler, _) => handler.OnHover(true));
    }

    private void Press(SceneObject? hit)
    {
        _pressPosition = World.Input.Pointer;
        (_clickable, _draggable) = (HandlerAbove<IClickHandler>(hit), HandlerAbove<IDragHandler>(hit));
        _pressed = HandlerAbove<IPressHandler>(hit);
        _pressed?.GetAll(_holders).RemoveAll(static handler => handler is not Behaviour { Enabled: true });
        Tell<IPressHandler>(_pressed, Pointer, static (handler, at) => handler.OnPress(at));
    }

    private void Drag()
    {
        if (!_isDragging && _draggable != null && Vector2.Distance(World.Input.Pointer, _pressPosition) > DragThreshold)
        {
            (_isDragging, _clickable) = (true, null);

            // Dragging a list by one of its buttons lets go of that button.
            if (_pressed != _draggable)
                LetGo();

            Tell<IDragHandler>(_draggable, Pointer, static (handler, at) => handler.OnDragBegin(at));
        }

        if (_isDragging)
            Tell<IDragHandler>(_draggable, Pointer, static (handler, at) => handler.OnDrag(at));
    }

    private void Release(SceneObject? over)
    {
        var (clickable, dragged) = (_clickable, _isDragging ? _draggable : null);
        (_clickable, _draggable, _isDragging) = (null, null, false);
        LetGo();
        if (clickable != null && clickable == HandlerAbove<IClickHandler>(over))
            Tell<IClickHandler>(clickable, Pointer, static (handler, at) => handler.OnClick(at));

        Tell<IDragHandler>(dragged, Pointer, static (handler, at) => handler.OnDragEnd(at));
    }

    // Whoever heard the press hears the release, also when it has been disabled since.
    private void LetGo()
    {
        using var holders = Scratch<IPressHandler>.Rent();
        holders.Items.AddRange(_holders);
        _holders.Clear();
        _pressed = null;
        foreach (var holder in holders.Items)
            Tell(holder, Pointer, static (handler, at) => handler.OnRelease(at));
    }
}
