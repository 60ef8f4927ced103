/*
 * Read from the latest end so far, Then starts a part once all earlier ones are over, while Add
 * takes the part off the world's runner so that only Show moves it.
 */
namespace Tavrel.Engine;

/// <summary>Tweens, pauses and calls, one after another or side by side, on one clock.</summary>
public sealed class Sequence(ILiving? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _end;

    private protected override float Duration => _end;

    public Sequence Then(Tween tween) => Add(_end, tween);

    public Sequence Then(Action call) => Add(_end, new Sequence().WhenComplete(call));

    /// <summary>Starts together with the part before it.</summary>
    public Sequence With(Tween tween) => Add(_parts.Count > 0 ? _parts[^1].Start : 0, tween);

    public Sequence ThenWait(float seconds) => Then(new Sequence().After(seconds));

    private protected override void Show(float time)
    {
        for (var index = 0; index < _parts.Count && !IsDone; index++)
        {
            var (start, tween) = _parts[index];
            // Past the end, each part is sent to its own length, so rounding in time - start
            // cannot leave one unfinished.
            if (time >= start - Tolerance)
                tween.Seek(time >= _end ? tween.Length : time - start);
        }
    }

    private Sequence Add(float start, Tween tween)
    {
        tween.IsInSequence = true;
        _parts.Add((start, tween));
        // The length is read here, so a delay or loop set on the part later does not move what
        // follows.
        _end = Math.Max(_end, start + tween.Length);
        return this;
    }
}
