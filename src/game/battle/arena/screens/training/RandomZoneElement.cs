/*
 * Runs one tap target from its random starting size to a hit or a miss. OnCreate draws the size
 * and speed, OnUpdate shrinks the circle through Close, and once the circle reaches its target
 * size a press ends in success or a late update in Miss. The state field decides which of these
 * may act, so each outcome is reached at most once. Listeners learn of the steps through the three
 * events, raised after the state has changed.
 */
using Tavrel.Engine;

namespace Tavrel;

/// <summary>A tap target: a circle closes onto its target size, and must then be tapped within a moment.</summary>
public sealed class RandomZoneElement : Behaviour, IPressHandler
{
    [Authored]
    private float _minSize = 70;

    [Authored]
    private float _maxSize = 125;

    /// <summary>Size units a second.</summary>
    [Authored]
    private float _minSpeed = 1;

    [Authored]
    private float _maxSpeed = 2;

    /// <summary>Seconds after reaching the target size.</summary>
    [Authored]
    private float _timeToInteract = 0.1f;

    [Authored]
    private Colour _successColor = Colour.White;

    [Authored]
    private Colour _failedColor = Colour.White;

    [Authored(Required = true)]
    private Graphic _bigCircle = null!;

    [Authored(Required = true)]
    private Graphic _centerFill = null!;

    [Authored(Required = true)]
    private Graphic _mainCircle = null!;

    [Authored]
    private CompositeVFX? _successVfx;

    [Authored]
    private CompositeVFX? _failedVfx;

    /// <summary>
    /// Starts as Growing, the enum's zero value, so closing begins without any call to start it.
    /// </summary>
    private ZoneState _state;
    private float _targetSize;
    private float _speed;
    private float _focusedTimestamp;

    public event Action OnSuccess = delegate { };
    public event Action OnFailed = delegate { };
    public event Action OnStartWaitingClick = delegate { };

    public ZoneState State => _state;

    /// <summary>Game seconds since the circle reached its target size.</summary>
    public float TimeFromFocus => Time.Now - _focusedTimestamp;

    /// <summary>Nothing changes any more.</summary>
    public void Freeze() => _state = ZoneState.Frozen;

    public void OnPress(PointerEvent pointer)
    {
        // A press while the circle is still closing is ignored and costs nothing; so is one after
        // the outcome is settled.
        if (_state != ZoneState.WaitingTap)
            return;

        _state = ZoneState.Success;
        Paint(_successColor);
        _successVfx?.Play();
        OnSuccess();
    }

    // Only the press counts.
    public void OnRelease(PointerEvent pointer) { }

    protected override void OnCreate()
    {
        // The authored size of the circle is the target, so it must be read before the random size
        // overwrites it below.
        _targetSize = _bigCircle.Box.Size.X;
        _speed = World.PresentationDice.Between(_minSpeed, _maxSpeed);
        _centerFill.Enabled = false;
        var size = World.PresentationDice.Between(_minSize, _maxSize);
        _bigCircle.Box.Size = new(size, size);
    }

    protected override void OnUpdate()
    {
        if (_state == ZoneState.Growing)
            Close();
        else if (_state == ZoneState.WaitingTap && TimeFromFocus > _timeToInteract)
            Miss();
    }

    private void Close()
    {
        // At 2 units a second, a circle that starts 10 units above its target closes in five
        // seconds. One drawn at or below the target snaps to it on the first update.
        var size = _bigCircle.Box.Size.X - _speed * Time.Delta;
        if (size > _targetSize)
        {
            _bigCircle.Box.Size = new(size, size);
            return;
        }

        _bigCircle.Box.Size = new(_targetSize, _targetSize);
        _focusedTimestamp = Time.Now;
        _centerFill.Enabled = true;
        _state = ZoneState.WaitingTap;
        // Raised last, so a listener that calls Freeze here is not overwritten by WaitingTap.
        OnStartWaitingClick();
    }

    private void Miss()
    {
        _state = ZoneState.Failed;
        Paint(_failedColor);
        _failedVfx?.Play();
        OnFailed();
    }

    private void Paint(Colour colour)
    {
        _centerFill.Colour = colour;
        _mainCircle.Colour = colour;
    }
}
