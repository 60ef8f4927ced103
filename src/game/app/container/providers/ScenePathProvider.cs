namespace Tavrel;

/// <summary>Provides the object at a path of the scene, or one of its components.</summary>
public sealed class ScenePathProvider<T>(string path) : IObjectProvider<T>
    where T : class
{
    public T GetObject(Container container)
    {
        var found = new MaskFinder().Find(path);
        return found as T
            ?? found.Get<T>()
            ?? throw new ContainerException($"Can't find component \"{typeof(T).FullName}\" of game object \"{path}\"");
    }
}
