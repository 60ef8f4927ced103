namespace Assets.External.ZUI;

/// <summary>How many copies of a template are made at start-up.</summary>
public sealed class PoolSettings
{
    public int Min { get; set; }

    /// <summary>The number that is expected at most. Nothing holds a pool to it.</summary>
    public int Max { get; set; }

    [Authored(Required = true)]
    public Template SceneObject { get; set; } = null!;
}
