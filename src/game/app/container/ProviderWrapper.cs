namespace Tavrel;

/// <summary>Lets the container keep providers of every type in one table.</summary>
public sealed class ProviderWrapper<T>(IObjectProvider<T> provider) : IProviderWrapper
    where T : class
{
    public object? GetObject(Container container) => provider.GetObject(container);
}
