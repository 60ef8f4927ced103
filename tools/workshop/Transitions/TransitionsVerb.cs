/*
 * Builds the table's text from the animator and overwrites the file that TransitionsCheck compares
 * against.
 */
using System.CommandLine;
using System.IO;

namespace Tavrel.Workshop.Transitions;

/// <summary>Writes the fighters' table of blend times from their animator.</summary>
internal sealed class TransitionsVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("transitions", "Write the fighters' blend times from their animator's clips.");
        // The number from Write is the command's exit code.
        command.SetAction(_ => Write());
        return command;
    }

    private static int Write()
    {
        using var world = Repository.OpenWorld();
        // Without a graph there is no text, and returning before the write leaves an existing
        // table as it was.
        if (TransitionTable.Generate(world.Content) is not { } text)
        {
            Console.Error.WriteLine($"There is no animator at content/{TransitionTable.GraphPath}.yaml.");
            return 1;
        }

        File.WriteAllText(Repository.PathOf(TransitionTable.TablePath), text);
        Console.WriteLine($"Wrote {TransitionTable.TablePath}.");
        return 0;
    }
}
