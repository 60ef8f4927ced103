using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>Turns the real time between frames into whole steps.</summary>
internal sealed class StepPacer
{
    // Down to this many frames a second, game time keeps up with real time, so that what waits in game time, such as
    // start-up, waits as long as it says on a slow machine too. Below it the game slows down rather than stall.
    private const int MostStepsInAFrame = 8;
    private const int FewestFramesASecond = 10;

    // A frame this close to a whole number of steps counts as that, so that jitter never gives none and then two.
    private const double Jitter = 0.1;

    private double _owed;

    /// <param name="framesASecond">The drawing's target: at a low rate a frame takes more steps, so that the game keeps its pace.</param>
    public int StepsFor(TimeSpan elapsed, int framesASecond = Clock.StepsPerSecond)
    {
        _owed += elapsed.TotalSeconds * Clock.StepsPerSecond;
        var steps = (int)(_owed + Jitter);
        _owed -= steps;
        var most = Math.Max(
            MostStepsInAFrame,
            (int)Math.Ceiling((double)Clock.StepsPerSecond / Math.Max(framesASecond, FewestFramesASecond)) + 1
        );
        return Math.Min(steps, most);
    }
}
