namespace Tavrel;

/// <summary>Provides a component of an active object with a tag. Where several have it, a bare marker is passed over.</summary>
public sealed class SearchByTagProvider<T>(string tag) : IObjectProvider<T>
    where T : class
{
    // Some ask for a fencer every frame: the search goes through one list of its own, emptied after each, rather than
    // leaving garbage behind.
    private readonly List<SceneObject> _tagged = [];

    public T GetObject(Container container)
    {
        try
        {
            World.Current.Scenes.FindAllByTag(tag, _tagged);
            if (_tagged.Count == 0)
                throw new ContainerException($"Can't find game object with tag \"{tag}\"");

            foreach (var each in _tagged)
            {
                if ((_tagged.Count == 1 || each.Components.Count > 1) && each.Get<T>() is { } found)
                    return found;
            }

            throw new ContainerException(
                $"Can't find component \"{typeof(T).FullName}\" of game object with tag \"{tag}\""
            );
        }
        finally
        {
            _tagged.Clear();
        }
    }
}
