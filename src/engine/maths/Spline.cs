using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// Up to four numbers over time. It passes through its keys and is flat outside them; between two keys it follows the
/// later one's ease, or else flows on smoothly without overshooting.
/// </summary>
internal sealed class Spline
{
    private readonly Knot[] _knots;
    private readonly Vector4[] _slopes;

    public Spline(IEnumerable<Knot> knots, Ends ends)
    {
        _knots = [.. knots];
        _slopes = [.. Enumerable.Range(0, _knots.Length).Select(index => SlopeAt(index, ends))];
    }

    /// <summary>How the line meets its first and last key.</summary>
    public enum Ends
    {
        Straight,
        AtRest,
        Joined,
    }

    public float EndTime => _knots[^1].Time;

    public static bool AreInOrder(IReadOnlyList<Knot> knots) =>
        knots.Count > 0 && knots.Zip(knots.Skip(1)).All(pair => pair.First.Time < pair.Second.Time);

    public Vector4 At(float time)
    {
        if (!(time > _knots[0].Time))
            return _knots[0].Value;

        if (time >= EndTime)
            return _knots[^1].Value;

        var next = 1;
        while (_knots[next].Time < time)
            next++;

        ref readonly var from = ref _knots[next - 1];
        ref readonly var to = ref _knots[next];
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (to.Ease is { } ease)
            return from.Value + (to.Value - from.Value) * ease.At(t);

        var bend = (1 - t) * _slopes[next - 1] - t * _slopes[next];
        return from.Value + (to.Value - from.Value) * (t * t * (3 - 2 * t)) + bend * (span * t * (1 - t));
    }

    // The harmonic mean of the two neighbouring slopes, and level at a peak, is what keeps the line within its keys.
    private Vector4 SlopeAt(int index, Ends ends)
    {
        var last = _knots.Length - 1;
        var isEnd = index == 0 || index == last;
        if (last == 0 || (isEnd && ends == Ends.AtRest))
            return Vector4.Zero;

        if (isEnd && ends == Ends.Straight)
            return SlopeAfter(Math.Min(index, last - 1));

        var (before, after) = (SlopeAfter((index + last - 1) % last), SlopeAfter(index % last));
        var product = before * after;
        return Vector4.ConditionalSelect(
            Vector4.GreaterThan(product, Vector4.Zero),
            2 * product / (before + after),
            Vector4.Zero
        );
    }

    private Vector4 SlopeAfter(int index) =>
        (_knots[index + 1].Value - _knots[index].Value) / (_knots[index + 1].Time - _knots[index].Time);

    public readonly record struct Knot(float Time, Vector4 Value, Ease? Ease = null);
}
