namespace Tavrel;

/// <summary>A component of a pooled object that follows its comings and goings.</summary>
public interface IPoolableObject
{
    void OnPlacedInPool();

    void OnSpawn();

    void OnDespawn();
}
