using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A smooth line through keys that never overshoots them. Before the first key and after the last it is flat.</summary>
public sealed class Curve : IContentValue<Curve>
{
    private readonly Spline _spline;

    /// <param name="keys">Time and value, in rising order of time.</param>
    public Curve(params Vector2[] keys) =>
        _spline = Spline.AreInOrder(Knots(keys))
            ? new Spline(Knots(keys), Spline.Ends.Straight)
            : throw new ArgumentException("A curve needs at least one key, and its keys in rising order of time.");

    public float EndTime => _spline.EndTime;

    public static Curve Constant(float value) => new(new Vector2(0, value));

    /// <summary>Content writes a curve as [[time, value], ...], or as one number.</summary>
    public static Curve Read(ContentNode node, ContentStore content)
    {
        if (node is ContentText)
            return Constant(node.AsFloat());

        Vector2[] keys = [.. node.AsList().Select(key => new Vector2(key.AsFloats(2)))];
        return Spline.AreInOrder(Knots(keys))
            ? new Curve(keys)
            : throw node.Expected("[time, value] pairs in rising order of time");
    }

    public float Evaluate(float time) => _spline.At(time).X;

    private static Spline.Knot[] Knots(Vector2[] keys) => [.. keys.Select(key => new Spline.Knot(key.X, new(key.Y)))];
}
