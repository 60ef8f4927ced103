/*
 * Waits UpdateTime plus a random extra, 1 to 2 seconds by default, then jumps to a new spot, over
 * and over.
 */
using System.Numerics;

namespace Tavrel;

/// <summary>Moves its object now and then to a random spot near where it started.</summary>
public sealed class RandomPos : Behaviour
{
    public float UpdateTime { get; set; } = 1;

    public float MaxRandomTime { get; set; } = 1;

    public float Range { get; set; } = 0.1f;

    private Vector3 _startPosition;
    private bool _hasStarted;

    protected override void OnEnable()
    {
        // On the first enabling the start position is not yet stored, so OnStart launches the
        // routine; later enablings do it here.
        if (_hasStarted)
            StartRoutine(Wander());
    }

    protected override void OnStart()
    {
        _startPosition = Transform.Position;
        _hasStarted = true;
        StartRoutine(Wander());
    }

    private IEnumerator<Wait> Wander()
    {
        var dice = World.PresentationDice;
        while (true)
        {
            yield return Wait.Seconds(UpdateTime + dice.Between(0, MaxRandomTime));
            // Measured from the start position, not the last spot, so the jumps don't add up to a
            // drift.
            Transform.Position =
                _startPosition
                - Transform.Right * dice.Between(-Range, Range)
                + Transform.Up * dice.Between(-Range, Range)
                - Transform.Forward * dice.Between(-Range, Range);
        }
    }
}
