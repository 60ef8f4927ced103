/*
 * Records the moves afresh and compares the serialized bytes with the shipped file, so a change in
 * the records or in their encoding makes it stale.
 */
using System.IO;
using S;
using Tavrel.Engine;
using Tavrel.Workshop.Moves;

namespace Tavrel.Workshop.Checks;

/// <summary>The shipped records of the moves are the ones that the game's clips give now.</summary>
internal sealed class MovesCheck : ICheck
{
    public string Name => "moves";

    public IEnumerable<string> FindFaults()
    {
        var shipped = Path.Combine(ContentFiles.ShippedFolder, MoveRecording.ShippedFile);
        if (!File.Exists(shipped))
        {
            yield return $"content/{MoveRecording.ShippedFile}: missing; the build records it with ./workshop moves";
            // Ends the check here, as reading the missing file below would throw.
            yield break;
        }

        var fresh = TavrelSerializer.Serialize(MoveRecording.Record());
        if (!fresh.AsSpan().SequenceEqual(File.ReadAllBytes(shipped)))
            yield return $"content/{MoveRecording.ShippedFile}: stale; the clips now give other records (./workshop moves)";
    }
}
