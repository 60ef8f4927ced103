namespace UiData;

/// <summary>The notation of binding paths: "#N." starts N data contexts further out, and "##." at the outermost.</summary>
public static partial class UIUtils
{
    public const int MaxPathDepth = 100500;

    public static int GetPathDepth(string path)
    {
        if (!path.StartsWith('#'))
            return 0;

        var prefix = path.IndexOf('.') is > 0 and var dot ? path.AsSpan(1..dot) : path.AsSpan(1);
        if (prefix is "#")
            return MaxPathDepth;
        if (!int.TryParse(prefix, out var depth))
            Debug.LogWarning($"Failed to get binding context depth for: {path}");
        return depth;
    }

    /// <summary>The path as the node's view model gets it: without its depth, and after its master path.</summary>
    public static string CleanPath(string path, SceneObject node)
    {
        var rest = path.StartsWith('#') ? path[(path.IndexOf('.') + 1)..] : path;
        return UIMasterPath.For(node, GetPathDepth(path)) is { Length: > 0 } master ? $"{master}.{rest}" : rest;
    }

    /// <summary>The data context that many beyond the nearest; the outermost one when there are fewer.</summary>
    public static UIDataContext? FindRootContext(SceneObject start, int depthToGo)
    {
        var context = start.GetAbove<UIDataContext>(includeInactive: true);
        return depthToGo > 0 && context?.Owner.Parent is { } parent
            ? FindRootContext(parent, depthToGo - 1) ?? context
            : context;
    }
}
