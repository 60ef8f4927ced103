using System.Collections;
using System.Reflection;
using System.Text;

namespace Tavrel.SharedLogic;

/// <summary>Reads the design tables and the texts, strictly, and finds all their faults in one run.</summary>
public static class DesignLoader
{
    private static readonly FieldInfo[] Tables =
    [
        .. typeof(Definitions)
            .GetFields()
            .Where(table =>
                table.IsDefined(typeof(GooglePageRefAttribute)) && table.Name != nameof(Definitions.LocalizationDef)
            )
            .OrderBy(table => table.MetadataToken),
    ];

    /// <summary>The path of every table, in the order of reading.</summary>
    public static IEnumerable<string> TableFiles => Tables.Select(table => FileOf(table.Name));

    /// <summary>The path of the table that fills the list of that name in <see cref="Definitions"/>.</summary>
    public static string FileOf(string table) => $"design/{table}.csv";

    /// <summary>Reads the design for a game or a server, which cannot run on a faulty one.</summary>
    /// <param name="readText">Gives the text at a path under the content folder, or null if there is no such file.</param>
    /// <exception cref="DesignException">A file has a fault.</exception>
    public static LoadedDesign Load(Func<string, string?> readText, bool withTexts = true)
    {
        var design = Read(readText, withTexts);
        design.Report.ThrowIfFaulty();
        return design;
    }

    /// <summary>Reads as much as can be read, and leaves the faults in the report.</summary>
    public static LoadedDesign Read(Func<string, string?> readText, bool withTexts = true)
    {
        var definitions = new Definitions();
        var report = new DesignReport();
        var contents = new StringBuilder();
        foreach (var table in Tables)
        {
            var file = FileOf(table.Name);
            // A checkout's line endings must not change the version.
            if (readText(file)?.ReplaceLineEndings("\n") is { } text)
            {
                contents.Append(file).Append('\n').Append(text);
                table.SetValue(definitions, ReadTable(table.FieldType, file, text, report));
            }
            else if (table.GetCustomAttribute<GooglePageRefAttribute>() is { Optional: false })
                report.Add(file, 1, "The table is missing.");
        }

        if (withTexts)
            definitions.LocalizationDef = new TextsReader(report).Read(readText);
        definitions.PopulateOptimizedCollections();
        var version = HashUtils.ComputeHash(Encoding.UTF8.GetBytes(contents.ToString()));
        return new LoadedDesign(definitions, unchecked((uint)version), report);
    }

    private static IList ReadTable(Type listType, string file, string text, DesignReport report)
    {
        var rows = (IList)Activator.CreateInstance(listType)!;
        foreach (var row in new TableReader(listType.GenericTypeArguments[0], file, report).Read(text))
            rows.Add(row);
        return rows;
    }
}
