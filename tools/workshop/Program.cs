using System.CommandLine;
using Tavrel.Workshop;

var root = new RootCommand("The developers' tool for Tavrel.");
foreach (var verb in Catalogue.Of<IVerb>())
    root.Subcommands.Add(verb.Create());

return root.Parse(args).Invoke();
