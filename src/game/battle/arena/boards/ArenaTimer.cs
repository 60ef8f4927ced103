namespace Tavrel;

/// <summary>The round clock of the hall: minutes, tens of seconds and seconds of the time that remains.</summary>
public sealed class ArenaTimer : InitableBehaviour
{
    private const int MinutesPosition = 0;
    private const int TensPosition = 1;
    private const int SecondsPosition = 2;

    [Dependency]
    private GameBBMediator? _gameBbMediator;

    [Authored(Required = true)]
    private Model _digitsRenderers = null!;

    [Authored]
    private int _digitsDuplicate = 1;

    private SegmentDigitMesh? _digits;
    private int _lastSecond = int.MaxValue;

    /// <summary>The minutes, tens of seconds and seconds of the time left; nothing left when the round has no clock.</summary>
    public static (int Minutes, int Tens, int Seconds) ClockOf(float remaining)
    {
        var time = Remaining(remaining);
        var minutes = (int)time / 60;
        var rest = time - 60 * minutes;
        var tens = (int)rest / 10;
        return (minutes, tens, (int)(rest - 10 * tens));
    }

    /// <summary>Shows 0:00 and forgets the second shown last.</summary>
    public void Reset()
    {
        _lastSecond = int.MaxValue;
        Show(0);
    }

    /// <summary>Shows the remaining time of the round, when its whole seconds have changed.</summary>
    public void UpdateDigits()
    {
        var remaining = Remaining(_gameBbMediator?.RoundTime ?? 0);
        var whole = (int)remaining;
        if (whole == _lastSecond)
            return;

        _lastSecond = whole;
        Show(remaining);
    }

    protected override void SafeStart()
    {
        _digits = new SegmentDigitMesh(_digitsRenderers, _digitsDuplicate);
        Show(0);
    }

    protected override void SafeUpdate() => UpdateDigits();

    // A round without a clock reports the largest float as its time left; a clock that has run out can overshoot.
    private static float Remaining(float roundTime) =>
        float.IsFinite(roundTime) && roundTime is > 0 and < float.MaxValue ? roundTime : 0;

    private void Show(float time)
    {
        if (_digits == null)
            return;

        var (minutes, tens, seconds) = ClockOf(time);
        _digits.SetValue(minutes, MinutesPosition);
        _digits.SetValue(tens, TensPosition);
        _digits.SetValue(seconds, SecondsPosition);
    }
}
