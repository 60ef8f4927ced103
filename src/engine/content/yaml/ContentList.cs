namespace Tavrel.Engine;

/// <summary>A sequence of a YAML file.</summary>
public sealed record ContentList(Source Source, IReadOnlyList<ContentNode> Items) : ContentNode(Source)
{
    private protected override string Describe() => $"a list of {Items.Count}";
}
