using System.CommandLine;

namespace Tavrel.Workshop.Benches;

/// <summary>Prints each figure beside its budget, and fails when one is missed.</summary>
internal sealed class BenchVerb : IVerb
{
    public Command Create()
    {
        var benches = Catalogue.Of<IBench>();
        var name = new Argument<string?>("name")
        {
            Description = "The bench to run; all of them when left out.",
            Arity = ArgumentArity.ZeroOrOne,
        };
        name.AcceptOnlyFromAmong([.. benches.Select(bench => bench.Name)]);

        var command = new Command("bench", "Measure speed and memory against their budgets.") { name };
        command.SetAction(line =>
        {
            // Resident memory is read first, in a process that no other bench has grown yet, as a player's game is.
            var chosen = benches
                .Where(bench => line.GetValue(name) is not { } wanted || bench.Name == wanted)
                .OrderBy(bench => bench is not MemoryBench);
            return chosen.Sum(CountMisses) == 0 ? 0 : 1;
        });
        return command;
    }

    private static int CountMisses(IBench bench)
    {
        Console.WriteLine(bench.Name);
        List<Figure> figures;
        try
        {
            figures = [.. bench.Run()];
        }
        catch (WorkshopException failure)
        {
            // A bench that cannot measure, such as one that draws without a display, fails and lets the others run.
            Console.WriteLine($"  MISS {failure.Message}");
            return 1;
        }

        foreach (var figure in figures)
            Console.WriteLine($"  {figure}");
        return figures.Count(figure => !figure.IsMet);
    }
}
