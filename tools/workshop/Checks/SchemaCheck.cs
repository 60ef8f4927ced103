/*
 * Generates the schema in memory and compares it, file by file, with the schema folder.
 */
using System.IO;
using Tavrel.SchemaGen;

namespace Tavrel.Workshop.Checks;

/// <summary>The schema's generated files must be what the .proto files now give.</summary>
internal sealed class SchemaCheck : ICheck
{
    private const string Folder = "src/schema";

    public string Name => "generated schema";

    public IEnumerable<string> FindFaults()
    {
        var (expected, root) = (Generator.Generate(), Repository.PathOf(Folder));
        var actual = Directory
            .GetFiles(root, "*" + Generator.Extension, SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(root, file).Replace('\\', '/'), File.ReadAllText);
        // The union takes in names that only one side has. The other side then gives null, so a
        // missing file and a leftover one are both reported.
        return from name in expected.Keys.Union(actual.Keys)
            where expected.GetValueOrDefault(name) != actual.GetValueOrDefault(name)
            select $"{Folder}/{name}:1: is stale; run: dotnet run --project tools/schemagen -- {Folder}";
    }
}
