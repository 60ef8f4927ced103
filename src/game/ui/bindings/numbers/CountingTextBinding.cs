/*
 * Holds a fractional current value and moves it towards an int target on each update, while the
 * label shows only its whole part. OnChange sets the target, picks the start and fixes the
 * distance; OnUpdate then steps until the two are equal. Count, OnDisable and the sound methods
 * share this state, so the current value must end exactly on the target for counting to stop.
 */
using System.Numerics;

namespace UiData;

/// <summary>Counts its label up or down to each new int, with a sound on the way up and a pop on arriving.</summary>
public abstract class CountingTextBinding : UIBinding, ITextChanger
{
    private const float PopSeconds = 0.15f;
    private static readonly Vector3 PopScale = new(1.1f, 1.1f, 1);

    [Authored]
    private AnimationTimeSeting _animationTimeSeting = AnimationTimeSeting.Percent;

    [Authored]
    private float _speed = 50;

    [Authored]
    private float _downSpeed = 50;

    [Authored]
    private float _increasePercentage = 0.2f;

    [Authored]
    private float _decreasePercentage = 0.2f;

    private Property<int>? _property;
    private Property<int>? _beginValueProperty;
    /// <summary>
    /// The signed distance from start to target, fixed when the value changes and used only by the
    /// Percent rates.
    /// </summary>
    private float _accrual;
    private float _currentValue;
    private int _targetValue;
    /// <summary>
    /// Keeps the sound from being started again on each frame of a count.
    /// </summary>
    private bool _isSounding;

    public event Action<string>? OnValueChange;

    public event Action? EventTextChange;

    /// <summary>What the rates mean.</summary>
    public enum AnimationTimeSeting
    {
        /// <summary>The share of the whole distance that a second covers.</summary>
        Percent = 1,

        /// <summary>Units a second.</summary>
        Speed,
    }

    /// <inheritdoc cref="UITextBinding.Format"/>
    public string Format { get; set; } = "{0}";

    public string Sound { get; set; } = "";

    /// <summary>Being hidden ends a count at its target.</summary>
    public bool IsResetOnDisable { get; set; }

    /// <summary>Every count starts from 0.</summary>
    public bool ResetOnNewValue { get; set; }

    /// <summary>It never counts down.</summary>
    public bool InstantSetToZero { get; set; }

    /// <summary>Every count starts from the int at <see cref="BeginValuePath"/>.</summary>
    public bool IsBeginValueExists { get; set; }

    public string BeginValuePath { get; set; } = "";

    public override IEnumerable<Need> Needs =>
        [
            new Need.Value(Path, typeof(int)),
            .. Optional(BeginValuePath, typeof(int)),
            new Need.Format(Format, Values: 1, Get<TextGraphic>()),
            new Need.Widget(typeof(TextGraphic)),
            .. Sound == "" ? Array.Empty<Need>() : [new Need.Sound(Sound)],
        ];

    // The label shows the whole part, but a count down ends only on the target itself: 4.75 still reads 4.
    private bool IsCounting => _currentValue != _targetValue;

    public int GetRawValue() => _property?.GetValue() ?? 0;

    public string GetValue() => string.Format(UIUtils.LocalizeFormat(Format, Localization), (int)_currentValue);

    public void SetValue(string newValue) => _property.SetTextValue(newValue);

    /// <summary>
    /// Lets a subclass shift the start away from the value found at BeginValuePath.
    /// </summary>
    protected virtual int StartOfCount(int beginValue) => beginValue;

    protected override void Bind()
    {
        WatchLocale(Show);
        (_property, _beginValueProperty) = (Watch<int>(Path), Find<int>(BeginValuePath));
        // The first binding shows its value without counting up to it. A later one keeps the
        // current value and counts on from there.
        if (!HasBound)
            _currentValue = GetRawValue();
    }

    protected override void OnChange()
    {
        _targetValue = GetRawValue();
        if (ResetOnNewValue || (InstantSetToZero && _targetValue == 0))
            _currentValue = 0;
        // Comes after the reset to 0, so a begin value wins over it. Without its property, the
        // start chosen so far stands.
        if (IsBeginValueExists && _beginValueProperty != null)
            _currentValue = StartOfCount(_beginValueProperty.GetValue());
        // Measured once the start is settled. Taking the distance left on each frame instead would
        // make a Percent count slow down as it nears the target.
        _accrual = _targetValue - _currentValue;
        Show();
    }

    protected override void OnUpdate()
    {
        if (!IsCounting)
            return;

        var rises = _targetValue > _currentValue;
        if (rises)
            StartSound();
        // Any fall jumps straight to the target, not only one to 0, and it arrives without the
        // pop.
        if (!rises && InstantSetToZero)
            _currentValue = _targetValue;
        else
            Count(rises);
        EventTextChange?.Invoke();
        Show();
    }

    protected override void OnDisable()
    {
        // Updates can't be relied on to finish the count while hidden, so the target is shown now.
        // The sound stops whether or not the count is ended.
        if (IsResetOnDisable && IsCounting)
        {
            _currentValue = _targetValue;
            Show();
        }
        StopSound();
    }

    private void Count(bool rises)
    {
        // From 100 to 200 at a share of 0.2, the rate is 20 a second and the count takes 5
        // seconds. In Speed mode the time grows with the distance.
        var rate =
            _animationTimeSeting == AnimationTimeSeting.Speed
                ? (rises ? _speed : _downSpeed)
                : (rises ? _increasePercentage : _decreasePercentage) * Math.Abs(_accrual);
        // MoveTowards doesn't overshoot, so the last step lands on the target and IsCounting turns
        // false.
        _currentValue = Maths.MoveTowards(_currentValue, _targetValue, rate * Time.Delta);
        if (IsCounting)
            return;

        _currentValue = _targetValue;
        // Growing and shrinking back take 0.15 seconds each. The end scale is 1, whatever scale
        // the object had before.
        Transform.TweenScale(PopScale, PopSeconds).WhenComplete(() => Transform.TweenScale(Vector3.One, PopSeconds));
        StopSound();
    }

    private void Show()
    {
        var text = GetValue();
        OnValueChange?.Invoke(text);
        Get<TextGraphic>()?.Text = text;
    }

    private void StartSound()
    {
        if (Sound != "" && !_isSounding)
            World.Get<Audio>().Play(Sound);
        _isSounding = Sound != "";
    }

    private void StopSound()
    {
        // Stops the sound's whole group, and only if this label started it.
        if (_isSounding)
            World.Get<Audio>().Group(Sound).Stop();
        _isSounding = false;
    }
}
