namespace VX.Core.Engine;

/// <summary>Finds an object's components by class or interface, from the object or from one of its components.</summary>
public static class SceneObjectExtension
{
    public static T? GetInterface<T>(this SceneObject owner)
        where T : class => owner.Get<T>();

    public static T? GetInterface<T>(this Component component)
        where T : class => component.Get<T>();

    public static IEnumerable<T> GetInterfaces<T>(this SceneObject owner)
        where T : class => owner.GetAll<T>();

    public static IEnumerable<T> GetInterfaces<T>(this Component component)
        where T : class => component.Owner.GetAll<T>();
}
