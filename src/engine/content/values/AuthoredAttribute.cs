namespace Tavrel.Engine;

/// <summary>Lets content set a member that is not public, or insists that it sets one.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute
{
    public bool Required { get; init; }
}
