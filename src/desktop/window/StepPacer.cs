using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Turns the real time between frames into whole steps.</summary>
internal sealed class StepPacer
{
    private const int MostStepsInAFrame = 4;

    // A frame this close to a whole number of steps counts as that, so that jitter never gives none and then two.
    private const double Jitter = 0.1;

    private double _owed;

    public int StepsFor(TimeSpan elapsed)
    {
        _owed += elapsed.TotalSeconds * Clock.StepsPerSecond;
        var steps = (int)(_owed + Jitter);
        _owed -= steps;
        return Math.Min(steps, MostStepsInAFrame);
    }
}
