using System.Numerics;
using Tavrel.Engine;

namespace Tavrel;

/// <summary>
/// Draws the body wire from the back of the jacket down to the floor behind the fencer, and on along the floor towards
/// the reel, so that it never seems to stop in the air where the lit floor ends.
/// </summary>
public sealed class BodyWire : Behaviour
{
    // Metres behind the fencer at which the wire meets the floor, and how far it hangs below a straight line.
    private const float Behind = 1.4f;
    private const float Sag = 0.18f;
    private const int Points = 8;

    /// <summary>Metres that the wire lies on the floor beyond where it comes down, far enough to fade in the dark.</summary>
    public const float FloorRun = 6;

    private readonly List<Vector3> _points = [.. new Vector3[Points + 1]];

    [Authored(Required = true)]
    private Transform _from = null!;

    [Authored(Required = true)]
    private Line _line = null!;

    // A hidden cord (the arena's reel wire stands in for it) is not laid out.
    protected override void OnLateUpdate()
    {
        if (!_line.Enabled)
            return;

        var feet = Transform.Position;
        var start = _from.Position;
        var end = feet - Transform.Forward * Behind + new Vector3(0, 0.01f, 0);
        for (var index = 0; index < Points; index++)
        {
            var along = index / (Points - 1f);
            _points[index] = Vector3.Lerp(start, end, along) - new Vector3(0, Sag * 4 * along * (1 - along), 0);
        }

        _points[Points] = end - Transform.Forward * FloorRun;

        _line.Points = _points;
    }
}
