namespace Tavrel.Engine;

/// <summary>A single value of a YAML file.</summary>
public sealed record ContentText(Source Source, string Text, bool IsQuoted = false) : ContentNode(Source)
{
    /// <summary>True where no value was written.</summary>
    public bool IsNothing => !IsQuoted && Text is ("" or "null");

    /// <summary>Keeps the ids of an included file apart from its includer's. It is that of the file that holds the text.</summary>
    internal string IdScope { get; init; } = "";

    private protected override string Describe() => IsNothing ? "nothing" : $"\"{Text}\"";
}
