using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Moves a child that is larger than its parent, by drag, wheel or scrollbar. It runs on real time.</summary>
public class ScrollView : Behaviour, IDragHandler, IWheelHandler
{
    private const float SpeedKeptAfterASecond = 0.135f;
    private const float SpringSeconds = 0.1f;
    private const float SlowestGlide = 1;
    private const float UnitsPerNotch = 90;

    // Beyond its end the content follows the pointer this much.
    private const float Give = 0.35f;

    private Vector2 _grip;
    private Vector2 _lastPosition;
    private Vector2? _reported;
    private bool _isSettingBars;

    /// <summary>Gives the new <see cref="Position"/>.</summary>
    public event Action<Vector2>? Changed;

    public event Action? DragEnded;

    [Authored(Required = true)]
    public Box Content { get; set; } = null!;

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public bool Glides { get; set; } = true;

    public Scrollbar? Scrollbar { get; set; }

    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; private set; }

    /// <summary>From 0, showing the left or the bottom end, to 1.</summary>
    public Vector2 Position
    {
        get =>
            Vector2.ConditionalSelect(
                Vector2.GreaterThan(Hidden, Vector2.Zero),
                (View.Min - Extent.Min) / Hidden,
                Vector2.Zero
            );
        set
        {
            World.Get<Layout>().Settle();
            Velocity = Vector2.Zero;
            Move(
                Vector2.ConditionalSelect(
                    Vector2.GreaterThan(Hidden, Vector2.Zero),
                    View.Min - value * Hidden - Extent.Min,
                    Vector2.Zero
                )
            );
        }
    }

    private Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    private Box Window => Content.Parent as Box ?? Box;

    private Area View => Window.Area;

    private Vector2 Hidden => Extent.Size - View.Size;

    /// <summary>The content in the view's space, padded about its pivot to at least the view's size.</summary>
    private Area Extent
    {
        get
        {
            var size = Vector2.Max(Content.Size * Content.LocalScale.AsVector2(), View.Size);
            var min = Content.LocalPosition.AsVector2() - size * Content.Pivot;
            return new Area(min, min + size);
        }
    }

    /// <summary>The move that would bring the content back within its ends.</summary>
    private Vector2 Overshoot =>
        Axes * (Vector2.Min(Vector2.Zero, View.Min - Extent.Min) + Vector2.Max(Vector2.Zero, View.Max - Extent.Max));

    public virtual void OnDragBegin(PointerEvent pointer)
    {
        IsDragging = true;
        _grip = Content.AnchoredPosition - Window.PointOf(pointer.PressPosition);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        Move(_grip + Window.PointOf(pointer.Position) - Content.AnchoredPosition);
        // The content may be pulled past its ends, from where it springs back.
        Move(Overshoot * (1 - Give));
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        IsDragging = false;
        DragEnded?.Invoke();
    }

    public virtual void OnWheel(PointerEvent pointer)
    {
        Velocity = Vector2.Zero;

        // The wheel rolls the way that the content can go, so a row that overflows only sideways scrolls sideways.
        var rollsDown = Vertical && (!Horizontal || Hidden.Y > 0);
        Move(
            UnitsPerNotch
                * (
                    rollsDown
                        ? new Vector2(pointer.Delta.X, -pointer.Delta.Y)
                        : new Vector2(pointer.Delta.X + pointer.Delta.Y, 0)
                )
        );
        Move(Overshoot);
    }

    protected override void OnEnable() => Scrollbar?.Changed += FollowScrollbar;

    protected override void OnDisable()
    {
        Scrollbar?.Changed -= FollowScrollbar;
        (IsDragging, Velocity) = (false, Vector2.Zero);
    }

    protected override void OnLateUpdate()
    {
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - _lastPosition) / Time.RealDelta, 0.3f);
        else
            Coast(Time.RealDelta);

        _lastPosition = Content.AnchoredPosition;
        ShowOnScrollbar();
        if (Position == _reported)
            return;

        _reported = Position;
        Changed?.Invoke(Position);
    }

    private void Coast(float seconds)
    {
        Velocity *= MathF.Pow(SpeedKeptAfterASecond, seconds);
        if (!Glides || Velocity.Length() < SlowestGlide)
            Velocity = Vector2.Zero;

        Move(Velocity * seconds);
        var overshoot = Overshoot;
        if (overshoot.Length() < TextBlock.Slack)
            return;

        Velocity *= 0.5f;
        Move(overshoot.Length() > 0.5f ? overshoot * (1 - MathF.Exp(-2 * seconds / SpringSeconds)) : overshoot);
    }

    private void Move(Vector2 distance)
    {
        if (float.IsFinite(distance.LengthSquared()))
            Content.AnchoredPosition += distance * Axes;
    }

    private void ShowOnScrollbar()
    {
        if (Scrollbar is not { Axis: var axis } bar)
            return;

        // A bar over nothing to scroll would only be a bare track, so it shows only while something is out of view.
        bar.Owner.IsActive = Hidden[(int)axis] > TextBlock.Slack;
        _isSettingBars = true;
        bar.HandleShare = Extent.Size[(int)axis] > 0 ? (View.Size / Extent.Size)[(int)axis] : 1;
        bar.Value = Position[(int)axis];
        _isSettingBars = false;
    }

    private void FollowScrollbar(float value)
    {
        if (!_isSettingBars && Scrollbar is { } bar)
            Position = Position.WithElement((int)bar.Axis, value);
    }
}
