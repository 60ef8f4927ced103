namespace Tavrel;

/// <summary>Provides the one object given at registration, as it is.</summary>
public sealed class InstanceProvider<T>(T instance) : IObjectProvider<T>
    where T : class
{
    public T GetObject(Container container) => instance;
}
