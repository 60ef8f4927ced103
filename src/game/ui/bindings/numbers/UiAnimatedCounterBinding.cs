/*
 * Restarts the count whenever either watched int changes: OnChange copies both and goes back to
 * the lower end, and OnUpdate adds one step a frame and writes the label until the shown number
 * equals the target.
 */
namespace UiData;

/// <summary>Counts its label up from one int to another. When the two are equal it leaves the label alone.</summary>
public sealed class UiAnimatedCounterBinding : UIBaseBinding
{
    private const float SnapDistance = 0.1f;

    private Property<int>? _from;
    private Property<int>? _to;
    private int _fromValue;
    private int _toValue;
    private float _currentValue;

    public string FromValuePath { get; set; } = "";

    public string ToValuePath { get; set; } = "";

    /// <inheritdoc cref="UITextBinding.Format"/>
    public string Format { get; set; } = "{0}";

    /// <summary>Per cent of the range in each frame.</summary>
    [Authored(Required = true)]
    public float Speed { get; set; }

    public bool ResetOnEnable { get; set; }

    public override IEnumerable<Need> Needs =>
        [
            new Need.Value(FromValuePath, typeof(int)),
            new Need.Value(ToValuePath, typeof(int)),
            new Need.Format(Format, Values: 1, Get<TextGraphic>()),
            new Need.Widget(typeof(TextGraphic)),
        ];

    /// <summary>
    /// Rounded up, so the count ends as soon as it is less than 1 below the target: 9.5 already
    /// shows 10.
    /// </summary>
    private int Shown => (int)MathF.Ceiling(_currentValue);

    protected override void Bind() => (_from, _to) = (Watch<int>(FromValuePath), Watch<int>(ToValuePath));

    protected override void OnChange()
    {
        if (_from != null && _to != null)
            (_currentValue, _fromValue, _toValue) = (_from.GetValue(), _from.GetValue(), _to.GetValue());
    }

    protected override void OnEnable()
    {
        // Only the position goes back; OnUpdate then counts to the same target again.
        if (ResetOnEnable)
            _currentValue = _fromValue;
    }

    protected override void OnUpdate()
    {
        if (Shown == _toValue)
            return;

        // From 0 to 50 at Speed 2, each frame adds 1. A target below the current value fails the
        // test and is reached in one frame.
        _currentValue =
            _toValue - _currentValue > SnapDistance ? _currentValue + Speed * (_toValue - _fromValue) / 100 : _toValue;
        Get<TextGraphic>()?.Text = string.Format(UIUtils.LocalizeFormat(Format, Localization), Shown);
    }
}
