namespace Tavrel.SharedLogic;

/// <summary>Something wrong in a design file. The path starts at the content folder, and lines count from 1.</summary>
public sealed record DesignFault(string File, int Line, string Message)
{
    public override string ToString() => $"{File}:{Line}: {Message}";
}
