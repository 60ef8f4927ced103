using System.IO;
using Tavrel.Engine;
using Tavrel.Workshop.Career;
using Tavrel.Workshop.Design;

namespace Tavrel.Workshop.Benches;

/// <summary>One save at the end of a career, in a real folder: the encoding, the backup, the save and its checksum.</summary>
internal sealed class SaveBench : IBench
{
    private const double BudgetMilliseconds = 2;

    public string Name => "save";

    public IEnumerable<Figure> Run()
    {
        var session = new CareerSession(ShippedDesign.Load().Definitions);
        new ScriptedPlayer(session, seed: 1).PlayCareer();

        var folder = Directory.CreateTempSubdirectory("tavrel");
        try
        {
            using var store = new DiskStore(folder.FullName) { FlushesToDisk = false };
            using var world = new World(
                new WorldSetup(Game.OpenContent(), new DataFolder(store), TimeProvider.System, Seed: 1)
            );
            var file = new SaveFile(world.Data, world.Preferences);
            var median = Measure.MedianMilliseconds(() =>
            {
                // With the same checksum, the preferences would not be written.
                session.Core.State.CommandSerialNumber++;
                file.Write(session.Core.SerializedState);
            });
            return
            [
                Figure.AtMost(
                    $"a save of {session.Core.SerializedState.Length} bytes, without flushes",
                    median,
                    BudgetMilliseconds,
                    "ms"
                ),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
