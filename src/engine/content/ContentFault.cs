namespace Tavrel.Engine;

/// <summary>Something wrong in a content file, and where.</summary>
public sealed record ContentFault(Source Source, string Message)
{
    public override string ToString() => $"{Source}: {Message}";
}
