namespace Tavrel;

/// <summary>Provides a new, filled object each time. Two of them must not depend on each other.</summary>
public sealed class ActivatorObjectProvider<T> : IObjectProvider<T>
    where T : class, new()
{
    public T GetObject(Container container)
    {
        var made = new T();
        container.BuildUp(made);
        return made;
    }
}
