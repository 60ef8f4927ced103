namespace Tavrel;

/// <summary>
/// What holds the scene loads of a world back: loaders whose scene has not yet arrived, and screens about to start a
/// bout. They end with the world.
/// </summary>
public sealed class SceneLoads : WorldSystem
{
    public List<object> Active { get; } = [];
}
