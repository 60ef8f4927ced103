/*
 * Adds shorthands to Container that wrap a scene, template or factory provider and store it under
 * a type and an optional name. Nothing is searched for or spawned at registration; that happens
 * when Resolve asks the provider. The forms with two type arguments register under TService while
 * the provider looks for T, so callers ask by the service type alone. Each returns the container,
 * so calls can be chained.
 */
namespace Tavrel;

/// <summary>Registrations of factories, and of services that live in scenes and templates.</summary>
public static class ContainerExtensions
{
    extension(Container container)
    {
        /// <summary>Whatever the factory returns, on every request and not filled.</summary>
        public Container RegisterCustom<T>(Func<T?> factory, string? name = null)
            where T : class => container.RegisterProvider(new CustomProvider<T>(factory), name);

        /// <summary>A new copy of a template on every request.</summary>
        public Container RegisterResource<T>(string path, string? name = null)
            where T : class => container.RegisterProvider(new ResourceProvider<T>(path), name);

        // The provider throws when no object with the tag has the component; Resolve logs that as
        // a warning and returns null.
        public Container RegisterSceneTag<T>(string tag, string? name = null)
            where T : class => container.RegisterProvider(new SearchByTagProvider<T>(tag), name);

        /// <summary>The first active component of the type, looked for on every request.</summary>
        public Container RegisterSceneType<T>(string? name = null)
            where T : class => container.RegisterProvider(new SearchByTypeProvider<T>(), name);

        public Container RegisterResource<TService, T>(string path, string? name = null)
            where TService : class
            where T : class, TService => container.RegisterProvider<TService>(new ResourceProvider<T>(path), name);

        public Container RegisterSceneTag<TService, T>(string tag, string? name = null)
            where TService : class
            where T : class, TService => container.RegisterProvider<TService>(new SearchByTagProvider<T>(tag), name);

        // With no such component in the scene, Resolve returns null and logs nothing.
        public Container RegisterSceneType<TService, T>(string? name = null)
            where TService : class
            where T : class, TService => container.RegisterProvider<TService>(new SearchByTypeProvider<T>(), name);

        public Container RegisterSceneSingleton<T>(string? name = null, bool persistent = false)
            where T : Behaviour, new() => container.RegisterSceneSingleton<T, T>(name, persistent);

        public Container RegisterSceneSingleton<TService, T>(string? name = null, bool persistent = false)
            where TService : class
            where T : Behaviour, TService, new()
        {
            // The key is the concrete T, not TService, because SceneSingletonProvider later
            // registers its object's value under typeof(T) as well.
            ObjectsLifecycleManager.RegisterObjectKey(typeof(T));
            return container.RegisterProvider<TService>(new SceneSingletonProvider<T>(persistent), name);
        }
    }
}
