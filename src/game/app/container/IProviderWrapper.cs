namespace Tavrel;

/// <summary>A provider of any type, as the container keeps it.</summary>
public interface IProviderWrapper
{
    object? GetObject(Container container);
}
