/*
 * Finds the checkout's root by its solution file, resolves paths against that root, opens worlds
 * whose data stays in memory, and words content faults as paths.
 */
using System.IO;
using Tavrel.Engine;

namespace Tavrel.Workshop;

/// <summary>The checkout that the workshop was built in.</summary>
internal static class Repository
{
    private const string SolutionFile = "Tavrel.slnx";

    public static string Root { get; } = FindRoot();

    /// <summary>
    /// An absolute argument replaces Root altogether, because Path.Combine drops whatever precedes
    /// a rooted path.
    /// </summary>
    public static string PathOf(string relativePath) => Path.GetFullPath(Path.Combine(Root, relativePath));

    /// <summary>An empty world that keeps no files, over the game's content unless given another.</summary>
    public static World OpenWorld(ContentStore? content = null) =>
        new(
            new WorldSetup(
                content ?? Game.OpenContent(),
                new DataFolder(new MemoryStore()),
                TimeProvider.System,
                Seed: 1
            )
        );

    public static string Describe(ContentFault fault) => $"content/{fault}";

    private static string FindRoot()
    {
        // The climb starts at the program's own folder, not the current directory, so the tool may
        // be called from anywhere; above the topmost folder Parent is null and the loop ends.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
                return folder.FullName;
        }

        throw new InvalidOperationException($"The workshop runs only inside a checkout: no {SolutionFile} above it.");
    }
}
