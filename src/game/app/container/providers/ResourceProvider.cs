namespace Tavrel;

/// <summary>Provides a new copy of a template, or a component of that copy. It is not filled.</summary>
public sealed class ResourceProvider<T>(string path) : IObjectProvider<T>
    where T : class
{
    public T? GetObject(Container container)
    {
        var template =
            World.Current.Content.Load<Template>(path)
            ?? throw new ContainerException($"Can't find resource \"{path}\"");
        var copy = template.Spawn();
        return copy as T ?? copy.Get<T>();
    }
}
