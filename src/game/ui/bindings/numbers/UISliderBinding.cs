namespace UiData;

/// <summary>Ties a number to the slider of its object, whose own range is 0 to 1.</summary>
public class UISliderBinding : UiPollingCustomBoundsNumericBinding, IPrepared
{
    private const float SettlingSeconds = 0.01f;

    /// <summary>The slider gets the number itself, on a range that ends one below the upper bound.</summary>
    public bool NotNormalized { get; set; }

    public override IEnumerable<Need> Needs => [.. base.Needs, new Need.Widget(typeof(Slider))];

    protected Slider? Slider => field ??= Get<Slider>();

    public void Prepare(Source source, ContentStore content)
    {
        if (NotNormalized && Direction.NeedsViewTracking())
            throw source.Fault("a slider that is not normalized needs the direction ModelToViewOnly");
    }

    protected override double GetValue() => (NotNormalized ? Slider?.Value : Slider?.Fraction) ?? 0;

    protected override void SetValue(double fraction)
    {
        if (NotNormalized)
            Slider?.Max = (float)Max - 1;
        Slider?.Value = (float)(Math.Clamp(fraction, 0, 1) * (NotNormalized ? Max : 1));
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (IsRunning)
            StartRoutine(ShowAgain());
    }

    private IEnumerator<Wait> ShowAgain()
    {
        yield return Wait.Seconds(SettlingSeconds);
        OnChange();
    }
}
