namespace Tavrel;

/// <summary>
/// A tip from the coach in place of a video: it plays for a few seconds, and the player hears it out or skips it.
/// Skipping pays as hearing it out does, as a skipped video would; only a tip taken away unheard pays nothing.
/// </summary>
public sealed class CoachTipScreen : MessageBoxScreen
{
    private Action<VideoResult>? _onResult;
    private float _seconds;
    private float _elapsed;

    public CoachTipContext Tip => (CoachTipContext)ViewModel;

    /// <param name="tip">The key of the tip's text.</param>
    /// <param name="seconds">Real seconds that the tip plays before it can be finished.</param>
    public static CoachTipScreen Show(string caption, string tip, float seconds, Action<VideoResult> onResult)
    {
        var screen = Open<CoachTipScreen>(nameof(CoachTipScreen));
        screen.Owner.MoveToLast();
        screen.Setup(caption, tip, null, null, null, null, null);
        screen.Play(seconds, onResult);
        return screen;
    }

    /// <summary>Only once the tip has played to its end.</summary>
    public void Finish()
    {
        if (Tip.IsOver)
            End(VideoResult.Finished);
    }

    /// <summary>Once the tip has played, it is heard, and leaving it finishes it.</summary>
    public void Skip() => End(Tip.IsOver ? VideoResult.Finished : VideoResult.Skipped);

    // Only the buttons end a tip.
    public override void OnPress(PointerEvent pointer) { }

    protected override MessageBoxContext CreateContext() => new CoachTipContext(this);

    // Real time: a tip offered over a paused game still plays.
    protected override void OnUpdate()
    {
        if (_onResult == null || Tip.IsOver)
            return;

        _elapsed += Time.RealDelta;
        Tip.Progress = Math.Min(1, _elapsed / _seconds);
        Tip.IsOver = _elapsed >= _seconds;
    }

    // A tip that goes away with its screen, unheard, pays nothing.
    protected override void OnDisable()
    {
        base.OnDisable();
        Report(VideoResult.Failed);
    }

    private void Play(float seconds, Action<VideoResult> onResult)
    {
        (_seconds, _elapsed, _onResult) = (Math.Max(seconds, Time.RealDelta), 0, onResult);
        (Tip.Progress, Tip.IsOver) = (0, false);
    }

    private void End(VideoResult result)
    {
        if (_onResult is not { } onResult)
            return;

        _onResult = null;
        Gui.Close(Owner);
        onResult(result);
    }

    private void Report(VideoResult result)
    {
        var onResult = _onResult;
        _onResult = null;
        onResult?.Invoke(result);
    }
}
