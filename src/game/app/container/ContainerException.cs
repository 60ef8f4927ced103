namespace Tavrel;

/// <summary>A provider could not find what it provides.</summary>
public sealed class ContainerException(string? message = null, Exception? inner = null) : Exception(message, inner);
