using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A smooth line through keys that never overshoots them. Before the first key and after the last it is flat.</summary>
public sealed class Curve : IContentValue<Curve>
{
    private readonly Vector2[] _keys;
    private readonly float[] _slopes;

    /// <param name="keys">Time and value, in rising order of time.</param>
    public Curve(params Vector2[] keys)
    {
        if (!AreInOrder(keys))
            throw new ArgumentException("A curve needs at least one key, and its keys in rising order of time.");

        _keys = keys;
        _slopes = [.. Enumerable.Range(0, keys.Length).Select(SlopeAt)];
    }

    public float EndTime => _keys[^1].X;

    /// <summary>Content writes a curve as [[time, value], ...], or as one number.</summary>
    public static Curve Read(ContentNode node, ContentStore content)
    {
        Vector2[] keys =
            node is ContentText
                ? [new(0, node.AsFloat())]
                : [.. node.AsList().Select(key => new Vector2(key.AsFloats(2)))];
        return AreInOrder(keys) ? new Curve(keys) : throw node.Expected("[time, value] pairs in rising order of time");
    }

    public float Evaluate(float time)
    {
        if (!(time > _keys[0].X))
            return _keys[0].Y;

        if (time >= EndTime)
            return _keys[^1].Y;

        var next = 1;
        while (_keys[next].X < time)
            next++;

        var (from, span) = (_keys[next - 1], _keys[next] - _keys[next - 1]);
        var t = (time - from.X) / span.X;
        var bend = (1 - t) * _slopes[next - 1] - t * _slopes[next];
        return from.Y + span.Y * t * t * (3 - 2 * t) + span.X * t * (1 - t) * bend;
    }

    private static bool AreInOrder(Vector2[] keys) =>
        keys.Length > 0 && keys.Zip(keys.Skip(1)).All(pair => pair.First.X < pair.Second.X);

    // The harmonic mean of the two neighbouring slopes, and level at a peak, is what keeps the line within its keys.
    private float SlopeAt(int index)
    {
        if (_keys.Length == 1)
            return 0;

        var before = SlopeAfter(Math.Max(index - 1, 0));
        var after = SlopeAfter(Math.Min(index, _keys.Length - 2));
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float SlopeAfter(int index) =>
        (_keys[index + 1].Y - _keys[index].Y) / (_keys[index + 1].X - _keys[index].X);
}
