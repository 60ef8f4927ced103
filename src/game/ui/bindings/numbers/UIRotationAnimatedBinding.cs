/*
 * Keeps the needle's place as a fraction in _currentValue and moves it towards _targetValue each
 * frame; TurnTo alone changes that place and the angle, so the two stay in step. The first value
 * is shown without a turn. OnUpdate leaves out the base class's polling, so the turning needle is
 * not taken for input.
 */
using System.Numerics;

namespace UiData;

/// <summary>Turns a needle towards the angle that a number stands for.</summary>
public sealed class UIRotationAnimatedBinding : UiPollingCustomBoundsNumericBinding
{
    private float _targetValue;
    private float _currentValue;
    private bool _isFirstValueSet;

    [Authored(Required = true)]
    public Transform Reciever { get; set; } = null!;

    /// <summary>Whole ranges a second.</summary>
    public float Speed { get; set; } = 360;

    public float MinAngle { get; set; }

    public float MaxAngle { get; set; }

    /// <summary>It falls at once.</summary>
    public bool InstantReset { get; set; }

    /// <summary>The fraction that puts it back at the start at once.</summary>
    public int ResetValue { get; set; }

    protected override double GetValue() => _currentValue;

    protected override void SetValue(double fraction)
    {
        var value = (float)fraction;
        if (!_isFirstValueSet)
            TurnTo(value);
        // _targetValue is still the former target here, so a repeated ResetValue does not send the
        // needle back to MinAngle.
        if (!Approximately(value, _targetValue) && Approximately(value, ResetValue))
            TurnTo(0);
        (_targetValue, _isFirstValueSet) = (Maths.Clamp01(value), true);
    }

    protected override void OnUpdate()
    {
        if (Approximately(_currentValue, _targetValue))
            return;

        var jumps = InstantReset && _targetValue < _currentValue;
        TurnTo(jumps ? _targetValue : Maths.MoveTowards(_currentValue, _targetValue, Speed * Time.Delta));
    }

    private void TurnTo(float fraction)
    {
        _currentValue = fraction;
        // With angles 90 and -90, a fraction of 0.25 gives 45.
        Reciever.LocalEuler = new Vector3(0, 0, Maths.Lerp(MinAngle, MaxAngle, fraction));
    }
}
