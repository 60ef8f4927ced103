using System.Numerics;

namespace Tavrel.Engine;

/// <summary>What the pointer did to the frontmost object in this step, read without the event dispatcher.</summary>
internal sealed class ImmediatePointer
{
    private const float DragThreshold = 12;
    private const float UnitsPerNotch = 90;

    private readonly List<SceneObject> _found = [];
    private SceneObject? _held;
    private Vector2 _pressPosition;
    private bool _isDragging;

    public SceneObject? Pressed { get; private set; }

    public SceneObject? Clicked { get; private set; }

    /// <summary>What the wheel was turned over or a drag began on, and how far that moves content upward.</summary>
    public (SceneObject? Over, float Distance) Scrolled { get; private set; }

    public void Read(World world)
    {
        var input = world.Input;
        (Pressed, Clicked, Scrolled) = (null, null, default);
        if (input.Touch == null && input.Wheel == Vector2.Zero)
            return;

        world.Get<Canvases>().FindAt(input.Pointer, _found);
        var front = _found.FirstOrDefault();
        if (input.Touch?.Stage == TouchStage.Began)
            (Pressed, _held, _pressPosition, _isDragging) = (front, front, input.Pointer, false);

        _isDragging =
            input.Touch != null && (_isDragging || Vector2.Distance(input.Pointer, _pressPosition) > DragThreshold);
        Scrolled = _isDragging ? (_held, input.PointerDelta.Y) : (front, -input.Wheel.Y * UnitsPerNotch);
        if (input.Touch?.Stage == TouchStage.Ended && front == _held && !_isDragging)
            Clicked = front;
    }
}
