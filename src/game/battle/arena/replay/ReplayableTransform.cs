using System.Numerics;

namespace KorvoLib.Replay;

/// <summary>One recorded frame of an object's local placement.</summary>
/// <param name="Time">Game seconds.</param>
public readonly record struct ReplayableTransform(int FrameNumber, float Time, Vector3 Position, Quaternion Rotation);
