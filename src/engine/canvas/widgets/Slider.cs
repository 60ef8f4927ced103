namespace Tavrel.Engine;

/// <summary>Chooses, or only shows, a value within a range.</summary>
public sealed class Slider : TrackControl
{
    private float _value;

    public event Action<float>? Changed;

    /// <summary>Stretches from the start of its parent to the value.</summary>
    public Box? Fill { get; set; }

    public float Min
    {
        get;
        set => Bound(ref field, value);
    }

    public float Max
    {
        get;
        set => Bound(ref field, value);
    } = 1;

    public float Value
    {
        get => Math.Clamp(_value, Min, Math.Max(Min, Max));
        set
        {
            var before = Value;
            _value = float.IsNaN(value) ? before : value;
            if (!IsCreated)
                return;

            _value = Value;
            Show();
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    /// <summary>The value as a fraction of the range.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(Min, Max, Value);
        set => Value = Maths.Lerp(Min, Max, value);
    }

    private protected override void MoveTo(float fraction) => Fraction = fraction;

    private protected override void Show()
    {
        Span(Fill, 0, Fraction);
        Span(Handle, Fraction, Fraction);
    }

    private void Bound(ref float bound, float value)
    {
        bound = value;
        if (IsCreated)
            Show();
    }
}
