namespace Tavrel.Engine;

/// <summary>A world's loaded scenes. Its searches see active objects only, and always in the same order.</summary>
public sealed class Scenes
{
    public const string ResourcePrefix = "Scenes/";

    // A fixed count, not the time that loading takes: a game must repeat exactly.
    private const int LoadFrames = 2;

    private readonly World _world;
    private readonly List<Scene> _loaded = [new Scene("")];
    private readonly Queue<SceneLoad> _loading = [];
    private readonly Dictionary<string, List<SceneObject>> _tagged = [];

    internal Scenes(World world) => _world = world;

    /// <summary>The scene that lasts as long as the world, and that new parentless objects join.</summary>
    public Scene First => _loaded[0];

    public IReadOnlyList<Scene> Loaded => _loaded;

    public IEnumerable<SceneObject> ActiveObjects => ActiveRoots.SelectMany(root => root.Subtree());

    private IEnumerable<SceneObject> ActiveRoots =>
        _loaded.SelectMany(scene => scene.Roots).Where(root => root.IsActive);

    /// <summary>Fills the first scene, at once.</summary>
    public void LoadFirst(string name)
    {
        First.Name = name;
        Fill(First, TemplateOf(name));
    }

    /// <summary>Adds a scene beside the others, on a later frame.</summary>
    public SceneLoad Load(string name)
    {
        var load = new SceneLoad(name, TemplateOf(name), _world.Time.Frame + LoadFrames);
        _loading.Enqueue(load);
        return load;
    }

    /// <summary>Destroys an added scene's objects at the end of the frame. False when no such scene is loaded.</summary>
    public bool Unload(string name)
    {
        if (_loaded.Skip(1).FirstOrDefault(scene => scene.Name == name) is not { } unloaded)
            return false;

        _loaded.Remove(unloaded);
        unloaded.Roots.ForEach(root => root.Destroy());
        return true;
    }

    // Some look for a component every step, so it walks the scenes without allocating.
    public T? Find<T>()
        where T : class
    {
        foreach (var scene in _loaded)
        {
            foreach (var root in scene.Roots)
            {
                if (root.IsActive && root.GetBelow<T>() is { } found)
                    return found;
            }
        }

        return null;
    }

    public List<T> FindAll<T>()
        where T : class
    {
        List<T> found = [];
        foreach (var root in ActiveRoots)
            root.GetAllBelow(found: found);

        return found;
    }

    /// <summary>An object by name, or by a path such as "Arena/Cameras". A leading slash means a root.</summary>
    public SceneObject? Find(string path)
    {
        var names = path.TrimStart('/').Split('/', 2);
        return (path.StartsWith('/') ? ActiveRoots : ActiveObjects)
            .Where(start => start.Name == names[0])
            .Select(start => names.Length == 1 ? start : start.FindChild(names[1]))
            .FirstOrDefault(found => found is { IsActiveInScene: true });
    }

    public SceneObject? FindByTag(string tag) =>
        _tagged.GetValueOrDefault(tag)?.Find(static each => each.IsActiveInScene);

    public List<SceneObject> FindAllByTag(string tag)
    {
        List<SceneObject> found = [];
        FindAllByTag(tag, found);
        return found;
    }

    /// <summary>The same into a list of the caller's, emptied first, for one that asks every frame.</summary>
    public void FindAllByTag(string tag, List<SceneObject> into)
    {
        into.Clear();
        if (!_tagged.TryGetValue(tag, out var tagged))
            return;

        foreach (var each in tagged)
        {
            if (each.IsActiveInScene)
                into.Add(each);
        }
    }

    internal void Retag(SceneObject tagged, string former, string tag)
    {
        _tagged.GetValueOrDefault(former)?.Remove(tagged);
        if (tag.Length > 0 && !_tagged.TryAdd(tag, [tagged]))
            _tagged[tag].Add(tagged);
    }

    internal void FinishDueLoads()
    {
        while (_loading.TryPeek(out var load) && load.DueFrame <= _world.Time.Frame)
        {
            _loading.Dequeue();
            _loaded.Add(new Scene(load.Name));
            Fill(_loaded[^1], load.Template);
            load.IsDone = true;
        }
    }

    internal void DestroyAll()
    {
        while (_loaded.FindLast(scene => scene.Roots.Count > 0) is { } scene)
            scene.Roots[^1].DestroyNow();
    }

    private Template TemplateOf(string name) => _world.Content.Require<Template>(ResourcePrefix + name);

    // The children of a scene's template are its roots. All are active and searchable before the first is created.
    private void Fill(Scene scene, Template template)
    {
        List<Behaviour> behaviours = [];
        foreach (var root in template.Build(_world).Root.Children.ToArray())
        {
            root.Detach();
            root.Link(parent: null, scene);
            root.SpreadActivity(behaviours);
        }

        behaviours.ForEach(behaviour => behaviour.Reconcile());
    }
}
