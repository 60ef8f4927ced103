namespace Tavrel;

/// <summary>The occasion of a tower notice, which chooses its picture.</summary>
public enum BackgroundType
{
    EndMode = 1,
    CloseTower,
}
