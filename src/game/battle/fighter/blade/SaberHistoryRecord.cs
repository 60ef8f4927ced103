using System.Numerics;

namespace Tavrel;

/// <summary>The blade's pose at one moment of game time.</summary>
public sealed class SaberHistoryRecord
{
    public Vector3 StartPoint { get; set; }

    public Vector3 EndPoint { get; set; }

    public Quaternion Rotation { get; set; }

    /// <summary>Game time in seconds.</summary>
    public float Timestamp { get; set; }
}
