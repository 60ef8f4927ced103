namespace Tavrel;

/// <summary>A chance-based effect that can change the outcome of an exchange beyond the plain move rules.</summary>
public abstract class BaseMinigameDetector
{
    public virtual void Dispose() { }
}
