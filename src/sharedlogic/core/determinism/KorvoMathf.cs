namespace Tavrel.SharedLogic;

/// <summary>The arithmetic of the rules, with every edge decided.</summary>
public static class KorvoMathf
{
    public static float Abs(float value) => MathF.Abs(value);

    /// <summary>The most negative number gives itself, where the standard library would throw.</summary>
    public static int Abs(int value) => value >= 0 ? value : unchecked(-value);

    public static int Max(int a, int b) => Math.Max(a, b);

    /// <summary>Bounds that cross are no error: the lower one is tested first.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <inheritdoc cref="Clamp(float, float, float)"/>
    public static int Clamp(int value, int min, int max) => value < min ? min : Math.Min(value, max);

    /// <summary>Halves go to the even neighbour, and a value out of range to the nearest integer in range.</summary>
    public static int RoundToInt(float value) => (int)Math.Round(value, MidpointRounding.ToEven);
}
