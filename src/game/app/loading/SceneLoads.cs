namespace Tavrel;

/// <summary>The scene loaders of a world whose scene has not yet arrived; they end with the world.</summary>
public sealed class SceneLoads : WorldSystem
{
    public List<SceneLoader> Active { get; } = [];
}
