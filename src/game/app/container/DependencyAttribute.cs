namespace Tavrel;

/// <summary>Marks a field that the container fills. It must not be public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DependencyAttribute(string? name = null) : Attribute
{
    public string? Name => name;
}
