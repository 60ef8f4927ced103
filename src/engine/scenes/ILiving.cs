namespace Tavrel.Engine;

/// <summary>Something that can be destroyed while references to it remain. Once destroyed, it counts as absent.</summary>
public interface ILiving
{
    bool IsAlive { get; }
}
