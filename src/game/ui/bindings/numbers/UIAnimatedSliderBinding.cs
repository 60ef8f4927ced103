/*
 * Keeps each new fraction as a target and moves the slider there frame by frame. SetValue picks
 * where the run begins and stores the target, and OnUpdate then makes the run. OnUpdate does not
 * call the base method, whose polling would write the moving slider back to the view model as the
 * player's input.
 */
using UiData;

namespace Tavrel;

/// <summary>Runs its slider to each new value, and can tell the view model when it has arrived.</summary>
public sealed class UIAnimatedSliderBinding : UISliderBinding
{
    private Property<bool>? _isTargetValueReached;
    private Property<int>? _beginValue;
    private bool _isFirstValueSet;

    public string IsTargetValueReachedPath { get; set; } = "";

    /// <summary>An int from which every run begins.</summary>
    public string BeginValuePath { get; set; } = "";

    /// <summary>Whole lengths a second.</summary>
    public float Speed { get; set; } = 0.3f;

    /// <summary>It falls at once.</summary>
    public bool InstantReset { get; set; }

    /// <summary>Every run begins at <see cref="ResetValue"/>.</summary>
    public bool ResetOnchangeValue { get; set; }

    /// <summary>The fraction that empties it at once.</summary>
    public int ResetValue { get; set; }

    public float TargetValue
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public float Value => Slider?.Value ?? 0;

    public override IEnumerable<Need> Needs =>
        [.. base.Needs, .. Optional(IsTargetValueReachedPath, typeof(bool)), .. Optional(BeginValuePath, typeof(int))];

    protected override void Bind()
    {
        base.Bind();
        (_isTargetValueReached, _beginValue) = (Find<bool>(IsTargetValueReachedPath), Find<int>(BeginValuePath));
    }

    protected override void SetValue(double fraction)
    {
        var value = (float)fraction;
        if (!_isFirstValueSet)
            Restart(at: value);
        // TargetValue still holds the former target, so a repeated ResetValue restarts nothing.
        // With ResetValue 1, a change from 0.4 to 1 puts the slider at 0 and lets it run up to 1.
        if (!Approximately(value, TargetValue) && Approximately(value, ResetValue))
            Restart(at: 0);
        if (ResetOnchangeValue)
            Slider?.Value = ResetValue;
        // Overrides the starts chosen above: with Max 10, a begin of 4 starts at 0.4, and one of
        // 10 at 0.9.
        if (_beginValue?.GetValue() is { } begin)
            Slider?.Value = (float)((begin >= Max ? begin - 1 : begin) / Max);
        (TargetValue, _isFirstValueSet) = (value, true);
    }

    protected override void OnUpdate()
    {
        if (Slider is not { } slider || Approximately(slider.Value, TargetValue))
            return;

        var jumps = InstantReset && slider.Value > TargetValue;
        slider.Value = jumps ? TargetValue : Maths.MoveTowards(slider.Value, TargetValue, Speed * Time.Delta);
        if (!Approximately(slider.Value, TargetValue))
            return;

        // Closes the gap that Approximately tolerates. The next frame returns early, so a run
        // reports its arrival once.
        slider.Value = TargetValue;
        if (!jumps)
            _isTargetValueReached?.SetValue(true);
    }

    private void Restart(float at)
    {
        Slider?.Value = at;
        _isTargetValueReached?.SetValue(false);
    }
}
