using System.Numerics;

namespace Tavrel;

/// <summary>A fixed number of copies of one template. When all are in use, each in turn is taken from its user.</summary>
public sealed class ObjectsPool : IPrepared
{
    private readonly List<SceneObject> _copies = [];
    private SceneObject? _holder;
    private int _nextToReuse;

    [Authored(Required = true)]
    public Template Template { get; init; } = null!;

    public int Size { get; init; } = 8;

    /// <summary>The template's name, which every copy keeps so that its pool can be found.</summary>
    public string Id => Template.Name;

    public void Prepare(Source source, ContentStore content)
    {
        if (Size < 1)
            throw source.Fault("a pool needs a size of at least 1");
    }

    public void InitPool(PoolManager manager)
    {
        if (_holder is { IsAlive: true })
        {
            Debug.LogError($"{Id}: Pool already inited");
            return;
        }

        _holder = new SceneObject(Id, manager.Owner);
        for (var count = 0; count < Size; count++)
        {
            var copy = Template.Spawn(
                _holder,
                prepare: root => root.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity)
            );
            copy.IsActive = false;
            _copies.Add(copy);
            Tell(copy, poolable => poolable.OnPlacedInPool());
        }
    }

    public SceneObject Spawn(Vector3 position, Quaternion rotation)
    {
        var copy = _copies.Find(each => each.Parent == _holder) ?? TakeFromItsUser();

        // Placed before it is switched on, so that whatever starts with it starts there.
        copy.SetParent(null);
        copy.Transform.SetLocalPose(position, rotation);
        copy.IsActive = true;
        Tell(copy, poolable => poolable.OnSpawn());
        return copy;
    }

    public void Despawn(SceneObject copy)
    {
        Tell(copy, poolable => poolable.OnDespawn());
        copy.IsActive = false;
        copy.SetParent(_holder);
    }

    private static void Tell(SceneObject copy, Action<IPoolableObject> news) =>
        copy.GetAll<IPoolableObject>().ForEach(news);

    private SceneObject TakeFromItsUser()
    {
        var copy = _copies[_nextToReuse];
        _nextToReuse = (_nextToReuse + 1) % _copies.Count;
        Tell(copy, poolable => poolable.OnDespawn());
        return copy;
    }
}
