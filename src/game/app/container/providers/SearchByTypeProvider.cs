namespace Tavrel;

/// <summary>Provides the first active component of a type, looked for on every request; null when there is none.</summary>
public sealed class SearchByTypeProvider<T> : IObjectProvider<T>
    where T : class
{
    public T? GetObject(Container container) => World.Current.Scenes.Find<T>();
}
