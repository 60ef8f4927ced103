namespace Tavrel;

/// <summary>Which look of a configurable effect to show: the plain one, or the one with the blade's trail.</summary>
public enum ConfigurationType
{
    Normal = 0,
    Trail = 1,
}
