namespace Tavrel;

/// <summary>What a <see cref="SimpleCollectionSpawner"/> makes, where, and how many at first.</summary>
public sealed class SpawnData
{
    [Authored(Required = true)]
    public Template Template { get; set; } = null!;

    [Authored(Required = true)]
    public SceneObject Parent { get; set; } = null!;

    public int PrespawnCount { get; set; } = 5;
}
