namespace Tavrel;

/// <summary>When it is destroyed, ends the scene singletons that were made, the last registered first.</summary>
public sealed class ObjectsLifecycleManager : Behaviour
{
    private static OrderedDictionary<Type, IDeinitable?> Elements => World.Current.Get<Registry>().Elements;

    public static void RegisterObjectKey(Type type) => Elements.TryAdd(type, null);

    public static void RegisterObjectValue(Type type, IDeinitable? deinitable)
    {
        if (deinitable != null)
            Elements[type] = deinitable;
    }

    public static void DeinitializeAll()
    {
        foreach (var element in Elements.Values.ToList().AsEnumerable().Reverse())
            element?.OnDeinit();
    }

    protected override void OnDestroy() => DeinitializeAll();

    private sealed class Registry : WorldSystem
    {
        public OrderedDictionary<Type, IDeinitable?> Elements { get; } = [];
    }
}
