/*
 * Converts between the number's own scale and a fraction, in both directions. A new number passes
 * through ApplyNewValue, which refreshes the bounds, and DataToSlider to the derived class; a
 * fraction from the widget returns through SliderToData.
 */
namespace UiData;

/// <summary>Shows a number as a fraction of the way between two bounds, which may be bound themselves.</summary>
public abstract class UiCustomBoundsNumericBinding : UiNumericBinding
{
    private Property? _min;
    private Property? _max;

    public double Min { get; set; }

    public double Max { get; set; } = 1;

    public string MinPath { get; set; } = "";

    public string MaxPath { get; set; } = "";

    public override IEnumerable<Need> Needs =>
        [
            .. base.Needs,
            .. Optional(MinPath, typeof(float), typeof(int)),
            .. Optional(MaxPath, typeof(float), typeof(int)),
        ];

    /// <summary>
    /// From 10 to 30, 15 gives 0.25. Numbers outside the bounds are not clamped: 40 gives 1.5.
    /// Equal bounds give 0 instead of a division by zero.
    /// </summary>
    public double DataToSlider(double data) => Max == Min ? 0 : (data - Min) / (Max - Min);

    public double SliderToData(double fraction) => Max == Min ? 0 : Min + (Max - Min) * fraction;

    protected virtual void SetCustomBoundsNumericValue(double fraction) => SetNumericValue(SliderToData(fraction));

    protected abstract void ApplyNewCustomBoundsValue(double fraction);

    protected override void Bind()
    {
        base.Bind();
        _min = MinPath == "" ? null : WatchNumber(MinPath);
        _max = MaxPath == "" ? null : WatchNumber(MaxPath);
    }

    protected sealed override void ApplyNewValue(double value)
    {
        // Bounds are read before the conversion, which uses them; one without a path keeps its set
        // value.
        Min = MinPath == "" ? Min : _min.GetNumericValue();
        Max = MaxPath == "" ? Max : _max.GetNumericValue();
        ApplyNewCustomBoundsValue(DataToSlider(value));
    }
}
