using System.Numerics;
using UiData;

namespace Tavrel;

/// <summary>One swipe, between two screen points. Its time is in seconds.</summary>
public readonly record struct SwipeData(Vector2 StartPos, Vector2 EndPos, int FingerId = -1, float Time = 0)
{
    public Vector2 Path => EndPos - StartPos;

    public float Dist => Path.Length();

    /// <summary>Each part is -1, 0 or 1. X is mirrored: a swipe to the right gives -1.</summary>
    public Vector2 Direction => new(-Rounded(Path.X), Rounded(Path.Y));

    private int Rounded(float part) => Math.Abs(part) > Dist / 2 ? Math.Sign(part) : 0;
}
