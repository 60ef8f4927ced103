namespace UiData;

/// <summary>Shows a fraction on a widget, and looks every frame whether the player has changed it there.</summary>
public abstract class UiPollingCustomBoundsNumericBinding : UiCustomBoundsNumericBinding
{
    private const float SmallestMove = 0.001f;

    private double _prevValue;
    private bool _inited;

    public UIBindingDirection Direction { get; set; }

    public UIBindingInitialValue InitialValue { get; set; }

    protected static bool Approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    /// <summary>The widget's fraction.</summary>
    protected abstract double GetValue();

    protected abstract void SetValue(double fraction);

    protected sealed override void ApplyNewCustomBoundsValue(double fraction)
    {
        _inited |= InitialValue == UIBindingInitialValue.TakeFromModel;
        if (!_inited || !Direction.NeedsViewUpdate())
            return;

        // What the widget shows, which may be held within its range: a number beyond the bounds must not come back.
        SetValue(fraction);
        _prevValue = GetValue();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (InitialValue != UIBindingInitialValue.TakeFromView)
            return;
        _inited = true;
        SetCustomBoundsNumericValue(_prevValue = GetValue());
    }

    protected override void OnUpdate()
    {
        if (Direction.NeedsViewTracking() && GetValue() is var shown && Math.Abs(_prevValue - shown) > SmallestMove)
            SetCustomBoundsNumericValue(_prevValue = shown);
    }
}
