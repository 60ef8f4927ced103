/*
 * Compares each new number with the last one it kept, and flashes the difference on one of two
 * labels while an animator flag is set. After a rise from 10 to 15 the main label stays at 10
 * until the delay is over; after a fall it shows the new number at once. The former number lives
 * in _currentValue, which Bind fills and OnChange replaces.
 */
using System.Globalization;

namespace UiData;

/// <summary>Shows a number, and beside it for a moment by how much it has just risen or fallen.</summary>
public sealed class UIDummyNumericBuinding : UIBinding
{
    private const string Rising = "Inc";
    private const string Falling = "Dec";

    [Authored(Required = true)]
    private TextGraphic _uiLable = null!;

    [Authored(Required = true)]
    private TextGraphic _incText = null!;

    [Authored(Required = true)]
    private TextGraphic _decText = null!;

    [Authored(Required = true)]
    private Animator _animator = null!;

    /// <summary>Game seconds for which a rise leaves the former number standing.</summary>
    [Authored]
    private float _delayOnAdd;

    /// <summary>When false, the first values are shown without their difference.</summary>
    [Authored]
    private bool _animFirstTime = true;

    [Authored]
    private int _updeateToSkip = 2;

    private Property? _property;
    private double _currentValue;
    private Tween? _rise;

    public override IEnumerable<Need> Needs => [new Need.Value(Path, typeof(float), typeof(int))];

    protected override void Bind()
    {
        _property = WatchNumber(Path);
        _currentValue = _property.GetNumericValue();
    }

    protected override void OnChange()
    {
        var difference = _property.GetNumericValue() - _currentValue;
        // A rise still waiting is ended first, while _currentValue is the former number, because
        // its completion writes that field to the label.
        _rise?.Complete();
        Write(_uiLable, _currentValue);
        _currentValue = _property.GetNumericValue();

        // Counts calls, not differences: at 2, the first two changes go straight to the label with
        // nothing flashed.
        if (!_animFirstTime && _updeateToSkip > 0)
            (_updeateToSkip, difference) = (_updeateToSkip - 1, 0);
        if (difference > 0)
            _rise = Flash(_incText, Rising, difference, _delayOnAdd).WhenComplete(() => Write(_uiLable, _currentValue));
        else
            Write(_uiLable, _currentValue);
        if (difference < 0)
            Flash(_decText, Falling, difference, Clock.StepSeconds * 2).InRealTime();
    }

    protected override void OnDisable() => _decText.Owner.IsActive = false;

    private static void Write(TextGraphic label, double number) =>
        label.Text = number.ToString(CultureInfo.InvariantCulture);

    private Sequence Flash(TextGraphic label, string parameter, double difference, float seconds)
    {
        label.Owner.IsActive = true;
        // The second section formats negative numbers without their own sign, so -3.25 gives -3.25
        // and not a double minus.
        label.Text = difference.ToString("+0.###;-0.###", CultureInfo.InvariantCulture);
        _animator.SetBool(parameter, true);
        return new Sequence(this).ThenWait(seconds).Then(() => _animator.SetBool(parameter, false));
    }
}
