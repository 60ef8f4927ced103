using System.Globalization;
using UiData;

namespace Tavrel;

/// <summary>Makes the items of a collection on request: a first batch, then one by one.</summary>
public sealed class SimpleCollectionSpawner : Behaviour
{
    private readonly List<SceneObject> _spawnedGo = [];

    [Authored(Required = true)]
    private SpawnData _spawnData = null!;

    private Collection? _collection;
    private int _itemsCount;

    public int Count => _spawnedGo.Count;

    public bool IsEmpty => Count == 0;

    public bool IsFull => Count == _itemsCount;

    /// <summary>Starts over. Items that are added to the collection later are not seen.</summary>
    public void Initialize(Collection collection)
    {
        ResetCollection();
        (_collection, _itemsCount) = (collection, collection.ItemsCount);
    }

    public void ResetCollection()
    {
        _spawnedGo.ForEach(item => item.Destroy());
        _spawnedGo.Clear();
    }

    public List<T?> Prespawn<T>()
        where T : class =>
        [.. Enumerable.Range(0, Math.Min(_spawnData.PrespawnCount, _itemsCount)).Select(_ => SpawnNext<T>())];

    /// <returns>Nothing, once all the items exist.</returns>
    public T? SpawnNext<T>()
        where T : class
    {
        if (IsFull || _collection?.GetBaseItem(Count) is not { } element)
            return null;

        var item = _spawnData.Template.Spawn(
            _spawnData.Parent,
            copy =>
            {
                copy.Name = Count.ToString(CultureInfo.InvariantCulture);
                copy.GetOrAdd<UIItemDataContext>().Prepare(element, Count);
            }
        );
        _spawnedGo.Add(item);
        return item.Get<T>();
    }
}
