using VX.Core;

namespace Tavrel;

/// <summary>The process's one object of a class, made on first use from any thread. A failed making is tried again.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static readonly object Locker = new();

    // Set only once Init has returned, so that no other thread is handed a half-made object.
    private static volatile T? s_instance;

    public static T Instance => s_instance ?? MakeOnce();

    protected virtual void Init() { }

    private static T MakeOnce()
    {
        using var held = DeadlockMonitor.Lock(Locker);
        if (s_instance is { } madeMeanwhile)
            return madeMeanwhile;

        var layer = $"Singleton.{typeof(T).FullName}";
        Logger.Log(layer, "Singleton created!");
        var made = new T();
        Logger.Log(layer, "Singleton Init started!");
        made.Init();
        Logger.Log(layer, "Singleton Init finished!");
        return s_instance = made;
    }
}
