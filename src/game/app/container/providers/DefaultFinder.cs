namespace Tavrel;

/// <summary>Finds an object by the engine's own path search.</summary>
public sealed class DefaultFinder : ISceneObjectFinder
{
    public SceneObject Find(string path) => World.Current.Scenes.Find(path) ?? throw NotFound(path);

    internal static ContainerException NotFound(string path) => new($"Can't find game object \"{path}\"");
}
