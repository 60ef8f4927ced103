namespace Tavrel;

/// <summary>Provides one object. It is stored before it is filled, so one that depends on itself is given itself.</summary>
public sealed class SingletonProvider<T>(Func<T> make) : IObjectProvider<T>
    where T : class
{
    private T? _instance;

    public T GetObject(Container container)
    {
        if (_instance == null)
            container.BuildUp(_instance = make());

        return _instance;
    }
}
