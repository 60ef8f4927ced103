namespace Tavrel.Engine;

/// <summary>A place in a content file.</summary>
public readonly record struct Source(string File, int Line)
{
    public ContentException Fault(string message) => new([new ContentFault(this, message)]);

    public override string ToString() => $"{File}:{Line}";
}
