using System.Numerics;

namespace UiData;

/// <summary>The game's scroll view. It moves both ways unless told otherwise, and can be dragged from outside itself.</summary>
public sealed class TavrelScrollRect : ScrollView
{
    private const float SamePosition = 1e-5f;

    /// <summary>A drag anywhere in the left part of the screen scrolls it, and the wheel does not.</summary>
    [Authored]
    private bool _fullScreenScroll;

    private bool _isDraggedFromOutside;

    public TavrelScrollRect() => Horizontal = true;

    /// <summary>The share of the screen's width in which such a drag may begin.</summary>
    public float HackHorizontalArea { get; set; } = 0.33f;

    /// <summary>Leaves it gliding if it is already there, as it is when a binding hands its own position back.</summary>
    public void SetNormalizedPosition(float value, int axis)
    {
        World.Get<Layout>().Settle();
        if (Math.Abs(Position[axis] - value) > SamePosition)
            Position = Position.WithElement(axis, value);
    }

    public override void OnWheel(PointerEvent pointer)
    {
        if (!_fullScreenScroll)
            base.OnWheel(pointer);
    }

    protected override void OnUpdate()
    {
        if (!_fullScreenScroll)
            return;

        var input = World.Input;
        if (input.WasPressed(Key.Pointer))
            _isDraggedFromOutside = input.Pointer.X < HackHorizontalArea * Display.LogicalSize.X;
        else if (_isDraggedFromOutside &= input.IsHeld(Key.Pointer))
            Content.AnchoredPosition += AlongItsAxes(input.PointerDelta * new Vector2(-1, 1));
    }

    private Vector2 AlongItsAxes(Vector2 move)
    {
        var larger = Math.Abs(move.X) > Math.Abs(move.Y) ? move.X : move.Y;
        return Horizontal && Vertical ? move : new Vector2(Horizontal ? larger : 0, Vertical ? larger : 0);
    }
}
