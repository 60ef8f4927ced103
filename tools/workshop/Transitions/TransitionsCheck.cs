/*
 * Regenerates the table in memory and compares it with the file on disk as exact text, so even a
 * different line ending counts as stale.
 */
using System.IO;
using Tavrel.Workshop.Checks;

namespace Tavrel.Workshop.Transitions;

/// <summary>The fighters' blend times must be those that their animator's clips now give.</summary>
internal sealed class TransitionsCheck : ICheck
{
    public string Name => "fencer blend times";

    public IEnumerable<string> FindFaults()
    {
        using var world = Repository.OpenWorld();
        var expected = TransitionTable.Generate(world.Content);
        var file = Repository.PathOf(TransitionTable.TablePath);
        var actual = File.Exists(file) ? File.ReadAllText(file) : null;
        // With neither a graph nor a file both are null, which passes.
        if (expected != actual)
            yield return $"{TransitionTable.TablePath}:1: is stale; run: ./workshop transitions";
    }
}
