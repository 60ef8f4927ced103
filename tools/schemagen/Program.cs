/*
 * Checks the target folder, generates the files in memory, then replaces the old generated files
 * under it.
 */
using System.IO;

namespace Tavrel.SchemaGen;

/// <summary>Rewrites the schema's generated files.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        if (arguments is not [var folder] || !Directory.Exists(Path.Combine(folder, "profile")))
        {
            Console.Error.WriteLine("usage: dotnet run --project tools/schemagen -- src/schema");
            return 1;
        }

        // This comes before the deletion, so a descriptor or field that throws leaves the old
        // files in place.
        var files = Generator.Generate();
        foreach (var old in Directory.GetFiles(folder, "*" + Generator.Extension, SearchOption.AllDirectories))
            File.Delete(old);

        foreach (var (name, text) in files)
            File.WriteAllText(Path.Combine(folder, name), text);

        return 0;
    }
}
