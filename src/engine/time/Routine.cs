namespace Tavrel.Engine;

/// <summary>A procedure that a behaviour runs over several frames.</summary>
public sealed class Routine : IOperation
{
    // Without it, 0.1f (a little over a tenth) would take a seventh step.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> _steps;
    private readonly Clock _time;
    private Wait _wait;
    private int _waitedInFrame;
    private double _due;
    private Routine? _waiter;

    internal Routine(Behaviour owner, IEnumerator<Wait> steps, string? name) =>
        (Owner, _steps, Name, _time) = (owner, steps, name, owner.World.Time);

    public bool IsDone { get; private set; }

    internal Behaviour Owner { get; }

    internal string? Name { get; }

    internal bool WaitsForEndOfFrame => !IsDone && _wait.Kind == Wait.Reason.EndOfFrame;

    /// <summary>Ends the routine for good. Called from inside it, it runs on to its next wait.</summary>
    public void Stop() => IsDone = true;

    internal void ResumeIfDue()
    {
        if (IsDone || _waitedInFrame == _time.Frame)
            return;

        try
        {
            if (IsDue())
                Resume();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Resume()
    {
        try
        {
            if (_steps.MoveNext())
                Begin(_steps.Current);
            else
                Finish();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private bool IsDue() =>
        _wait.Kind switch
        {
            Wait.Reason.Frame => true,
            Wait.Reason.Seconds => _time.ExactNow >= _due,
            Wait.Reason.RealSeconds => _time.ExactRealNow >= _due,
            Wait.Reason.Operation => _wait.Subject is IOperation { IsDone: true },
            Wait.Reason.Condition => _wait.Subject is Func<bool> condition && condition(),
            _ => false,
        };

    private void Begin(Wait wait)
    {
        _wait = wait;
        _waitedInFrame = _time.Frame;
        _due = (wait.Kind == Wait.Reason.RealSeconds ? _time.ExactRealNow : _time.ExactNow) + wait.Duration - Tolerance;
        if (wait.Subject is Routine { IsDone: false } inner)
            inner._waiter ??= this;
    }

    // The routine that waits for this one goes on at once, so that nesting costs no frame.
    private void Finish()
    {
        IsDone = true;
        if (_waiter is { IsDone: false } waiter)
            waiter.Resume();
    }

    private void Fail(Exception exception)
    {
        IsDone = true;
        EngineLog.Exception(exception);
    }
}
