namespace Tavrel;

/// <summary>Finds an object by a path that may pass through inactive children and wildcards.</summary>
public sealed class MaskFinder : ISceneObjectFinder
{
    public const string PathSeparator = "/";
    public const string AnyActiveMask = "*";

    /// <param name="path">Names between slashes. A leading slash starts at a root, and "*" is the first active child.</param>
    public SceneObject Find(string path)
    {
        var root = path.StartsWith(PathSeparator, StringComparison.Ordinal) ? PathSeparator : "";
        var names = path[root.Length..].Split(PathSeparator);
        if (names.Contains(""))
            throw new ContainerException($"Invalid path: {path}");

        if (names[0] == AnyActiveMask)
            throw new ContainerException($"Path can't start with symbol \"{AnyActiveMask}\"!");

        return names.Skip(1).Aggregate(new DefaultFinder().Find(root + names[0]), Child);
    }

    private static SceneObject Child(SceneObject parent, string name) =>
        (
            name == AnyActiveMask
                ? parent.Children.ToArray().FirstOrDefault(child => child.IsActiveInScene)
                : parent.FindChild(name)
        ) ?? throw DefaultFinder.NotFound(parent.Path + PathSeparator + name);
}
