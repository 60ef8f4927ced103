/*
 * Adds the check command, which runs the checks of the catalogue one by one and turns the sum of
 * their fault counts into exit code 0 or 1.
 */
using System.CommandLine;

namespace Tavrel.Workshop.Checks;

/// <summary>Runs every check and reports all faults in one go.</summary>
internal sealed class CheckVerb : IVerb
{
    public Command Create()
    {
        var command = new Command("check", "Load all content with the real loaders and report every fault.");
        command.SetAction(_ => Catalogue.Of<ICheck>().Sum(Report) == 0 ? 0 : 1);
        return command;
    }

    private static int Report(ICheck check)
    {
        // Equal messages are dropped before the count.
        var faults = check.FindFaults().Distinct().ToList();
        Console.WriteLine(faults.Count == 0 ? $"{check.Name}: ok" : $"{check.Name}: {faults.Count} to mend");
        foreach (var fault in faults)
            Console.WriteLine($"  {fault}");

        return faults.Count;
    }
}
