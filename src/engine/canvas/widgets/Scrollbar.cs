namespace Tavrel.Engine;

/// <summary>Shows how much of something is in view, and moves it. Its value is 0 at the left or the bottom.</summary>
public sealed class Scrollbar : TrackControl
{
    private const float SmallestHandle = 0.08f;

    private float _grip;

    public event Action<float>? Changed;

    public float Value
    {
        get;
        set
        {
            var before = field;
            field = Maths.Clamp01(value);
            if (!IsCreated)
                return;

            Show();
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    /// <summary>The handle's share of the track.</summary>
    public float HandleShare
    {
        get;
        set
        {
            field = Math.Clamp(value, SmallestHandle, 1);
            if (IsCreated)
                Show();
        }
    } = 0.2f;

    private float HandleStart => Value * (1 - HandleShare);

    // A press on the handle holds it where it was touched; one beside it brings its middle there.
    private protected override void Grab(float fraction) =>
        _grip = fraction - HandleStart is var within && within >= 0 && within <= HandleShare ? within : HandleShare / 2;

    private protected override void MoveTo(float fraction)
    {
        if (HandleShare < 1)
            Value = (fraction - _grip) / (1 - HandleShare);
    }

    private protected override void Show() => Span(Handle, HandleStart, HandleStart + HandleShare);
}
