namespace Tavrel;

/// <summary>Provides a component of an active object with a tag. Where several have it, a bare marker is passed over.</summary>
public sealed class SearchByTagProvider<T>(string tag) : IObjectProvider<T>
    where T : class
{
    public T GetObject(Container container)
    {
        var tagged = World.Current.Scenes.FindAllByTag(tag);
        if (tagged.Count == 0)
            throw new ContainerException($"Can't find game object with tag \"{tag}\"");

        return tagged
                .Where(each => tagged.Count == 1 || each.Components.Count > 1)
                .Select(each => each.Get<T>())
                .OfType<T>()
                .FirstOrDefault()
            ?? throw new ContainerException(
                $"Can't find component \"{typeof(T).FullName}\" of game object with tag \"{tag}\""
            );
    }
}
