using System.IO;

namespace Tavrel.Workshop;

/// <summary>The checkout that the workshop was built in.</summary>
internal static class Repository
{
    private const string SolutionFile = "Tavrel.slnx";

    public static string Root { get; } = FindRoot();

    public static string PathOf(string relativePath) => Path.GetFullPath(Path.Combine(Root, relativePath));

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return folder.FullName;
        }

        throw new InvalidOperationException($"The workshop runs only inside a checkout: no {SolutionFile} above it.");
    }
}
