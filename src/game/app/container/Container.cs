using System.Reflection;

namespace Tavrel;

/// <summary>Finds the game's services by type and name. A lookup never fails: what cannot be had is null.</summary>
public sealed class Container
{
    private static readonly Dictionary<Type, (FieldInfo Field, string? Name)[]> MarkedFields = [];

    private readonly Dictionary<ContainerKey, IProviderWrapper> _providers = [];

    /// <summary>A later registration of the same type and name replaces the earlier one.</summary>
    public Container RegisterProvider<T>(IObjectProvider<T> provider, string? name = null)
        where T : class
    {
        _providers[new ContainerKey(typeof(T), name)] = new ProviderWrapper<T>(provider);
        return this;
    }

    public Container RegisterInstance<T>(T instance, string? name = null)
        where T : class => RegisterProvider(new InstanceProvider<T>(instance), name);

    /// <summary>A new object, filled, on every request.</summary>
    public Container RegisterType<T>(string? name = null)
        where T : class, new() => RegisterType<T, T>(name);

    public Container RegisterType<TService, T>(string? name = null)
        where TService : class
        where T : class, TService, new() => RegisterProvider<TService>(new ActivatorObjectProvider<T>(), name);

    /// <summary>One object, made and filled on the first request.</summary>
    public Container RegisterSingleton<T>(string? name = null)
        where T : class, new() => RegisterSingleton<T, T>(name);

    public Container RegisterSingleton<TService, T>(string? name = null)
        where TService : class
        where T : class, TService, new() => RegisterProvider<TService>(new SingletonProvider<T>(() => new T()), name);

    /// <inheritdoc cref="MaskFinder.Find"/>
    public Container RegisterSceneObject<T>(string path, string? name = null)
        where T : class => RegisterProvider(new ScenePathProvider<T>(path), name);

    public T? Resolve<T>(string? name = null)
        where T : class => (T?)Resolve(typeof(T), name);

    /// <summary>For a service that the caller cannot do without.</summary>
    public T Require<T>(string? name = null)
        where T : class => Resolve<T>(name) ?? throw new ContainerException($"Can't resolve dependency: {typeof(T)}");

    public object? Resolve(Type type, string? name = null)
    {
        try
        {
            return _providers.GetValueOrDefault(new ContainerKey(type, name))?.GetObject(this);
        }
        catch (Exception failure)
        {
            // Faulty content is a mistake to mend, not a service that happens to be absent.
            if (failure is ContentException)
                EngineLog.Error(failure.Message);
            else
                EngineLog.Warning(failure.Message);

            return null;
        }
    }

    /// <summary>Fills the fields that the type argument shows, whatever the object's own class.</summary>
    public void BuildUp<T>(T target)
        where T : class => BuildUp(typeof(T), target);

    /// <summary>Sets every marked field, to null where nothing is found. A base class's private fields are not seen.</summary>
    public void BuildUp(Type type, object target)
    {
        foreach (var (field, name) in FieldsOf(type))
            field.SetValue(target, Resolve(field.FieldType, name) ?? Fallback(field.FieldType, target));

        (target as IDependent)?.OnInjected();
    }

    private static (FieldInfo Field, string? Name)[] FieldsOf(Type type) =>
        MarkedFields.GetValueOrDefault(type)
        ?? (
            MarkedFields[type] = [
                .. from field in type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
                let mark = field.GetCustomAttribute<DependencyAttribute>()
                where mark != null
                select (field, mark.Name),
            ]
        );

    private static Component? Fallback(Type wanted, object target)
    {
        if (target is not Behaviour { IsAlive: true } behaviour)
            return null;

        if (wanted.IsSubclassOf(typeof(Component)))
            return behaviour.Owner.Get(wanted);

        EngineLog.Warning($"Can't resolve dependency: {wanted} in {target}");
        return null;
    }

    private readonly record struct ContainerKey(Type Type, string? Name);
}
