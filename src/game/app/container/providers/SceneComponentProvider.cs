namespace Tavrel;

/// <summary>Provides the first active component of a type, and complains when there is none.</summary>
public sealed class SceneComponentProvider<T> : IObjectProvider<T>
    where T : class
{
    public T GetObject(Container container) =>
        World.Current.Scenes.Find<T>()
        ?? throw new ContainerException($"Can't find component \"{typeof(T).FullName}\"!");
}
