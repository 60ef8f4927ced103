using System.Diagnostics.CodeAnalysis;
using VX.Core.Engine;

namespace Tavrel;

/// <summary>The world's one object of a plain class, made on first use and ticked until it is freed.</summary>
public abstract class SingletonTickable<T>
    where T : SingletonTickable<T>, new()
{
    /// <summary>Writing null frees it; nothing else can be written.</summary>
    [AllowNull]
    public static T Instance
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

    public static T? TryInstance
    {
        get => World.Current.Get<Holder>().Held;
        private set => World.Current.Get<Holder>().Held = value;
    }

    public static void FreeInstance()
    {
        if (TryInstance is not { } instance)
            return;

        TickableManager.Deregister(instance);
        instance.DeInit();
        TryInstance = null;
    }

    protected virtual void Init() { }

    protected virtual void DeInit() { }

    private static T Make()
    {
        var made = TryInstance = new T();
        TickableManager.Register(made);
        made.Init();
        return made;
    }

    private sealed class Holder : WorldSystem
    {
        public T? Held { get; set; }
    }
}
