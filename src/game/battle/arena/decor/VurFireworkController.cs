/*
 * Runs two things side by side. Each enabling starts a routine that plays the listed emitters in
 * turn, pauses, plays them together and waits a random time before the next round. Separately,
 * every update compares the main firework's particle count with the last one seen and plays the
 * sound on a difference, whether the count rose or fell.
 */
namespace Tavrel;

/// <summary>A firework show that fires its emitters in turn and then all at once, again and again, with a bang whenever the main burst changes.</summary>
public sealed class VurFireworkController : Behaviour
{
    public const string Sound = "Fireworks";

    [Authored(Required = true)]
    private Particles _mainFirework = null!;

    [Authored]
    private List<Particles> _fireworks = [];

    [Authored]
    private float _delayBetweenEmittersOnStart = 0.5f;

    [Authored]
    private float _timePauseBeforeLast = 0.7f;

    [Authored]
    private float _minTimeBetweenLoops = 2;

    [Authored]
    private float _maxTimeBetweenLoops = 3;

    private int _lastFrameParticles;

    protected override void OnEnable() => StartRoutine(Show());

    protected override void OnUpdate()
    {
        var count = _mainFirework.Count;
        if (count == _lastFrameParticles)
            return;

        World.Get<Audio>().Play(Sound);
        _lastFrameParticles = count;
    }

    private IEnumerator<Wait> Show()
    {
        while (true)
        {
            foreach (var emitter in _fireworks)
            {
                emitter.Play();
                yield return Wait.Seconds(_delayBetweenEmittersOnStart);
            }

            // The last emitter's own delay has already passed here: with a duration of 1 and the
            // default times, the joint burst comes 0.5 + 1 + 0.7 = 2.2 seconds after it began. An
            // empty list counts as duration 0.
            yield return Wait.Seconds((_fireworks is [.., var last] ? last.Duration : 0) + _timePauseBeforeLast);
            foreach (var emitter in _fireworks)
                emitter.Play();

            yield return Wait.Seconds(World.PresentationDice.Between(_minTimeBetweenLoops, _maxTimeBetweenLoops));
        }
    }
}
