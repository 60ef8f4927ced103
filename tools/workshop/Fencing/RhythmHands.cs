using Tavrel.Engine;

namespace Tavrel.Workshop.Fencing;

/// <summary>
/// Plays one fixed rhythm of keys over and over without looking: a step back, a lunge, a parry and a riposte, begun
/// afresh at each "Allez". It is the blind pattern that an opponent who reads its fencer must learn to punish.
/// </summary>
internal sealed class RhythmHands(World world) : IHands
{
    // One bar of the rhythm: each key with the steps it is held for and the steps of silence after it.
    private static readonly (Key Key, int Held, int Silent)[] s_bar =
    [
        (Key.A, 24, 6),
        (Key.K, 2, 46),
        (Key.L, 2, 22),
        (Key.J, 2, 40),
    ];

    private static readonly int s_barSteps = s_bar.Sum(beat => beat.Held + beat.Silent);

    private int _step;
    private Key? _held;
    private bool _wasFighting;

    public string Name => "rhythm";

    public void Act()
    {
        // The one thing it listens for is the referee's call that starts the fencing.
        var isFighting = ContainerHolder.Container.Resolve<GameBBMediator>() is { IsInFight: true };
        if (isFighting && !_wasFighting)
            _step = 0;
        _wasFighting = isFighting;
        var (key, isDown) = At(_step++ % s_barSteps);
        if (_held is { } held && (!isDown || held != key))
        {
            world.Input.PostUp(held);
            _held = null;
        }

        if (!isDown || _held != null)
            return;

        world.Input.PostDown(key);
        _held = key;
    }

    public void LetGo()
    {
        if (_held is { } held)
            world.Input.PostUp(held);
        _held = null;
    }

    // The key of the bar at this step, and whether it is down then.
    private static (Key Key, bool IsDown) At(int step)
    {
        foreach (var (key, held, silent) in s_bar)
        {
            if (step < held)
                return (key, true);
            if (step < held + silent)
                return (key, false);
            step -= held + silent;
        }

        return (s_bar[^1].Key, false);
    }
}
