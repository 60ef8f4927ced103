using Tavrel.Engine;

namespace Tavrel.Workshop.Fencing;

/// <summary>
/// Presses the fight keys at random, at the rate of a new player hammering the keyboard, without looking at the piste.
/// The draws come from the bout's seed, so a row of the table can be fenced again key for key.
/// </summary>
internal sealed class MashingHands(World world, Dice dice) : IHands
{
    // A hurried human: a key every 120 to 250 ms, held for 50 to 120 ms.
    private const int FewestGapSteps = 7;
    private const int MostGapSteps = 15;
    private const int ShortestHoldSteps = 3;
    private const int LongestHoldSteps = 7;

    private static readonly Key[] s_keys = [Key.A, Key.D, Key.J, Key.K, Key.L, Key.I];

    private Key? _held;
    private int _wait;

    public string Name => "mashing";

    public void Act()
    {
        if (--_wait > 0)
            return;

        if (_held is { } held)
        {
            world.Input.PostUp(held);
            _held = null;
            _wait = dice.Range(FewestGapSteps, MostGapSteps + 1);
            return;
        }

        var key = dice.Pick(s_keys);
        world.Input.PostDown(key);
        _held = key;
        _wait = dice.Range(ShortestHoldSteps, LongestHoldSteps + 1);
    }

    public void LetGo()
    {
        if (_held is { } held)
            world.Input.PostUp(held);
        _held = null;
    }
}
