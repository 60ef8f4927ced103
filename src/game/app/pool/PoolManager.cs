using System.Numerics;

namespace Tavrel;

/// <summary>Hands out the bout's effects from pools that are filled at the start. A missing pool is logged, and gives null.</summary>
public sealed class PoolManager : InitableBehaviour
{
    [Authored]
    private List<ObjectsPool> _pools = [];

    public SceneObject? Spawn(string poolId) => Spawn(poolId, Vector3.Zero, Quaternion.Identity);

    public SceneObject? Spawn(string poolId, Vector3 position, Quaternion rotation) =>
        _pools.Find(pool => pool.Id == poolId)?.Spawn(position, rotation) ?? Missing($"No pool with id {poolId}");

    public SceneObject? Spawn(Template template) => Spawn(template, Vector3.Zero, Quaternion.Identity);

    public SceneObject? Spawn(Template template, Vector3 position, Quaternion rotation) =>
        _pools.Find(pool => pool.Template == template)?.Spawn(position, rotation)
        ?? Missing($"No pool with prefab {template.Name}");

    /// <summary>An object whose name is that of no pool is left as it is.</summary>
    public void Despawn(SceneObject instance) =>
        _pools.FindAll(pool => pool.Id == instance.Name).ForEach(pool => pool.Despawn(instance));

    protected override void SafeStart() => _pools.ForEach(pool => pool.InitPool(this));

    private static SceneObject? Missing(string message)
    {
        Debug.LogError(message);
        return null;
    }
}
