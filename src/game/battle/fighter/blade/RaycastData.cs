using System.Numerics;

namespace Tavrel;

/// <summary>One ray that the blade cast, and whether it met anything; kept to show what a check did.</summary>
public readonly struct RaycastData(bool intersect, Vector3 start, Vector3 end)
{
    public Vector3 Start { get; } = start;

    public Vector3 End { get; } = end;

    public float Length { get; } = Vector3.Distance(start, end);

    public bool Intersect { get; } = intersect;

    public static RaycastData Lerp(RaycastData from, RaycastData to, float t)
    {
        var share = Maths.Clamp01(t);
        return new RaycastData(false, Vector3.Lerp(from.Start, to.Start, share), Vector3.Lerp(from.End, to.End, share));
    }
}
