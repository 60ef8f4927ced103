namespace Tavrel;

/// <summary>Provides what a function returns.</summary>
public sealed class CustomProvider<T>(Func<T?> factory) : IObjectProvider<T>
    where T : class
{
    public T? GetObject(Container container) => factory();
}
