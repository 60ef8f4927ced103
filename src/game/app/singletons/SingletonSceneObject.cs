using System.Runtime.CompilerServices;
using VX.Core.Engine;

namespace Tavrel;

/// <summary>The one component of a class, copied from its template on first use and ticked until it is freed.</summary>
public abstract class SingletonSceneObject<T> : Behaviour
    where T : SingletonSceneObject<T>
{
    private static T? s_instance;

    // Reading an inherited static member does not run the derived classes' static constructors, which may set the path.
    static SingletonSceneObject() => RunStaticConstructors(typeof(T));

    /// <summary>Null, with an assertion logged, when it cannot be made. Writing null frees it; nothing else can be written.</summary>
    public static T? Instance
    {
        get => TryInstance ?? Make();
        set
        {
            if (value == null)
                FreeInstance();
            else
                Assert.Throw("Use SingletonManual for this purpose");
        }
    }

    public static T? TryInstance => s_instance is { IsAlive: true } ? s_instance : null;

    public static string GetTemplatePath { get; protected set; } = $"prefabs/scripts/{typeof(T).Name}";

    protected static bool IsKeptAcrossScenes { get; set; } = true;

    /// <summary>The root object under which the copy is put; empty to leave it a root itself.</summary>
    protected static string GroupName { get; set; } = "GOSingletons";

    /// <summary>The instance, or else the template's own component, which never comes to life.</summary>
    public static T? GetCommponentOnly() =>
        TryInstance ?? World.Current.Content.Require<Template>(GetTemplatePath).Inspect().Root.Get<T>();

    public static void FreeInstance()
    {
        if (TryInstance is not { } instance)
            return;

        TickableManager.Deregister(instance);
        instance.DeInit();
        s_instance = null;
        instance.Owner.Destroy();
    }

    protected virtual void Init() { }

    protected virtual void DeInit() { }

    protected override void OnStart()
    {
        if (this == s_instance)
            return;

        Assert.Throw(
            $"You must remove the object '{Owner.Name}' from the scene. This object automatic loaded from '{GetTemplatePath}'!"
        );
        Owner.Destroy();
    }

    protected override void OnDestroy()
    {
        if (this == s_instance)
            FreeInstance();
    }

    private static void RunStaticConstructors(Type? type)
    {
        if (type == null || type == typeof(SingletonSceneObject<T>))
            return;

        RunStaticConstructors(type.BaseType);
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
    }

    private static T? Make()
    {
        var asset = World.Current.Content.Load<IAsset>(GetTemplatePath);
        if (asset == null)
            return Refuse(
                $"Resource '{GetTemplatePath}' is not found! You must specify the path to the prefab in the static constructor '{typeof(T)}'!"
            );

        if (asset is not Template template)
            return Refuse($"Resource '{GetTemplatePath}' not a prefab!");

        if (template.Spawn().Get<T>() is not { } made)
            return Refuse($"Component '{typeof(T)}' is not found in prefab '{GetTemplatePath}'!");

        Place(made.Owner);
        s_instance = made;
        TickableManager.Register(made);
        made.Init();
        return made;
    }

    private static void Place(SceneObject copy)
    {
        if (GroupName != "")
        {
            var group = GroupName + (IsKeptAcrossScenes ? " (kept)" : " (not kept)");
            copy.SetParent(copy.World.Scenes.Find($"/{group}") ?? new SceneObject(group));
        }

        if (IsKeptAcrossScenes)
            copy.KeepAcrossScenes();
    }

    private static T? Refuse(string reason)
    {
        Assert.Throw(reason);
        return null;
    }
}
