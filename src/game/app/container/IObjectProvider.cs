namespace Tavrel;

/// <summary>Where a service comes from. It is asked on every request.</summary>
public interface IObjectProvider<out T>
    where T : class
{
    T? GetObject(Container container);
}
