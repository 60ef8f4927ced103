namespace UiData;

/// <summary>Puts a prefix before the paths of the bindings below it.</summary>
public sealed class UIMasterPath : Behaviour
{
    public string MasterPath { get; set; } = "";

    /// <summary>The prefix for the paths that a node looks up that many data contexts further out.</summary>
    public static string For(SceneObject start, int depth)
    {
        UIMasterPath? previous = null;
        var contexts = 0;
        for (var node = start; node != null; node = node.Parent)
        {
            contexts += node.Get<UIDataContext>() == null ? 0 : 1;
            if (node.Get<UIMasterPath>() is not { } master)
                continue;
            if (contexts >= depth)
                return (contexts == depth ? master : previous)?.CalculateFullPath() ?? "";
            previous = master;
        }
        return "";
    }

    /// <summary>Its own prefix, after those of all the master paths above it.</summary>
    public string CalculateFullPath() =>
        Owner.Parent?.GetAbove<UIMasterPath>(includeInactive: true)?.CalculateFullPath() is { Length: > 0 } outer
            ? $"{outer}.{MasterPath}"
            : MasterPath;
}
