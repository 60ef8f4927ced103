using System.Text.RegularExpressions;

namespace Tavrel.Engine;

/// <summary>What a track drives: "Node.field" for the node itself, or "Node:Class.field"; no node means the playing one.</summary>
internal readonly partial record struct Channel(string Node, string Class, string Field)
{
    [GeneratedRegex(@"^([^:.]*)(?::(\w+))?\.(\w+)$")]
    private static partial Regex Notation { get; }

    public static Channel Parse(ContentNode name) =>
        Notation.Match(name.AsText()) is { Success: true, Groups: var parts }
            ? new Channel(parts[1].Value, parts[2].Value, parts[3].Value)
            : throw name.Expected("\"Node.field\" or \"Node:Class.field\"");
}
