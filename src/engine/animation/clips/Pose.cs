using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A value for each of a puppet's strings, and whether a clip put it there or it is only the value at rest.</summary>
internal sealed class Pose(int size)
{
    public Vector4[] Values { get; } = new Vector4[size];

    public bool[] IsKeyed { get; } = new bool[size];

    public void CopyFrom(Pose other)
    {
        other.Values.CopyTo(Values, 0);
        other.IsKeyed.CopyTo(IsKeyed, 0);
    }
}
