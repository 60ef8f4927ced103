/*
 * Builds one subcommand from each verb in the catalogue, runs the one the arguments name, and
 * turns the listed failures into a message and exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Tavrel.Desktop;
using Tavrel.Engine;
using Tavrel.Workshop;

var root = new RootCommand("The developers' tool for Tavrel.");
foreach (var verb in Catalogue.Of<IVerb>())
    root.Subcommands.Add(verb.Create());

try
{
    // With the library's own handler on, a verb's exception would be caught inside Invoke and
    // never reach the filter below.
    return root.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (Exception failure)
    when (failure is WorkshopException or ContentException or NoDisplayException or CultureNotFoundException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
