namespace Tavrel;

/// <summary>Provides the one component of a type: a copy of its "Singleton/" template, else the scene's, else a new one.</summary>
public sealed class SceneSingletonProvider<T>(bool persistent) : IObjectProvider<T>
    where T : Behaviour, new()
{
    private static readonly string ObjectName = typeof(T).FullName ?? "";

    private T? _instance;
    private bool _isFilled;

    public T? GetObject(Container container)
    {
        if (_instance is not { IsAlive: true })
        {
            var inScene = World.Current.Scenes.FindAll<T>();
            _instance = inScene.FirstOrDefault();
            if (inScene.Count > 1)
            {
                EngineLog.Error(
                    $"[Singleton] Something went really wrong  - there should never be more than 1 singleton with type {typeof(T).Name} Reopenning the scene might fix it."
                );
                return _instance;
            }

            // Such a copy is filled only by its second request, and is never told of the end of the run.
            if (World.Current.Content.Load<Template>($"Singleton/{typeof(T).Name}") is { } template)
                return Kept(_instance = template.Spawn(prepare: copy => copy.Name = ObjectName).Get<T>());

            _instance ??= new SceneObject(ObjectName).Add<T>();
            ObjectsLifecycleManager.RegisterObjectValue(typeof(T), _instance as IDeinitable);
        }

        if (!_isFilled)
        {
            _isFilled = true;
            container.BuildUp(_instance);
        }

        return Kept(_instance);
    }

    private T? Kept(T? instance)
    {
        if (persistent)
            instance?.Owner.KeepAcrossScenes();

        return instance;
    }
}
