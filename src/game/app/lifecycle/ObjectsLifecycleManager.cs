/*
 * Registration takes two steps: a type's key fixes its place in the order, and a value given later
 * fills that entry, so teardown follows the order of the keys, not of the values.
 */
namespace Tavrel;

/// <summary>When it is destroyed, ends the scene singletons that were made, the last registered first.</summary>
public sealed class ObjectsLifecycleManager : Behaviour
{
    private static List<RegisteredElement> Elements => World.Current.Get<Registry>().Elements;

    public static void RegisterObjectKey(Type type)
    {
        if (Elements.FindIndex(element => element.Type == type) < 0)
            Elements.Add(new RegisteredElement(type));
    }

    public static void RegisterObjectValue(Type type, IDeinitable? deinitable)
    {
        // A value whose type has no key yet is dropped silently, so the key must come first.
        if (deinitable != null && Elements.Find(element => element.Type == type) is { } element)
            element.Value = deinitable;
    }

    public static void DeinitializeAll()
    {
        foreach (var element in Elements.ToArray().Reverse())
            element.Value?.OnDeinit();
    }

    protected override void OnDestroy() => DeinitializeAll();

    private sealed class Registry : WorldSystem
    {
        public List<RegisteredElement> Elements { get; } = [];
    }
}
