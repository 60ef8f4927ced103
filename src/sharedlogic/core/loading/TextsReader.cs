/*
 * Reads the English file first and makes one row for each key in it, with the English text in
 * every language. Each other language's file then overwrites its own field where it has a text.
 * ReadEntries serves both: it pulls entries from Parse, which walks the YAML events, keeps the
 * first entry of a repeated key, and turns parser errors into faults in the report.
 */
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Tavrel.SharedLogic;

/// <summary>Joins the languages' files into one table of texts. English says which keys exist, and fills every gap.</summary>
internal sealed class TextsReader(DesignReport report)
{
    private const string English = nameof(LocalizationDef.en_US);

    /// <summary>
    /// The name of each field is also the name of its file, so a public field added to
    /// LocalizationDef is read as one more language.
    /// </summary>
    private static readonly FieldInfo[] Translations =
    [
        .. typeof(LocalizationDef)
            .GetFields()
            .Where(field => field.Name is not (nameof(LocalizationDef.Id) or English)),
    ];

    public List<LocalizationDef> Read(Func<string, string?> readText)
    {
        var file = FileOf(English);
        if (readText(file) is not { } english)
        {
            report.Add(file, 1, "The English texts are missing.");
            return [];
        }

        var rows = ReadEntries(file, english).Select(entry => NewRow(file, entry)).ToList();
        // ReadEntries has already dropped repeated keys, so no key can clash here.
        var rowsByKey = rows.ToDictionary(row => row.Id);
        // A missing file is read as an empty one: no fault, and the English stays.
        foreach (var language in Translations)
            Translate(rowsByKey, language, readText(FileOf(language.Name)) ?? "");
        return rows;
    }

    private static string FileOf(string locale) => $"texts/{locale}.yaml";

    private LocalizationDef NewRow(string file, Entry entry)
    {
        var row = new LocalizationDef { Id = entry.Key, en_US = entry.Text };
        foreach (var language in Translations)
            language.SetValue(row, entry.Text);
        report.Locate(row, file, entry.Line);
        return row;
    }

    private void Translate(Dictionary<string, LocalizationDef> rowsByKey, FieldInfo language, string text)
    {
        var file = FileOf(language.Name);
        foreach (var entry in ReadEntries(file, text))
        {
            if (!rowsByKey.TryGetValue(entry.Key, out var row))
                report.Add(file, entry.Line, $"The English texts have no key '{entry.Key}'.");
            else if (entry.Text != "")
                language.SetValue(row, entry.Text);
        }
    }

    private List<Entry> ReadEntries(string file, string text)
    {
#pragma warning disable RS0030 // This reader is over a string, and opens no file.
        var parser = new Parser(new System.IO.StringReader(text));
#pragma warning restore RS0030
        var entries = new OrderedDictionary<string, Entry>();
        try
        {
            // Parse runs only as this loop pulls, so its exceptions surface inside the try, and
            // the entries read before one are kept.
            foreach (var entry in Parse(file, parser))
            {
                if (!entries.TryAdd(entry.Key, entry))
                    report.Add(
                        file,
                        entry.Line,
                        $"The key '{entry.Key}' is already used on line {entries[entry.Key].Line}."
                    );
            }
        }
        catch (YamlException error)
        {
            report.Add(file, (int)error.Start.Line, error.Message);
        }
        catch (InvalidOperationException)
        {
            // The parser reports a bracket left open this way, and without a line.
            report.Add(file, (int)(parser.Current?.Start.Line ?? 1), "A bracket is not closed.");
        }

        return [.. entries.Values];
    }

    /// <summary>
    /// Expects one document with a mapping at the top. A list there or a second document makes a
    /// Consume throw, which ReadEntries reports. Empty text has no document and gives no entries.
    /// </summary>
    private IEnumerable<Entry> Parse(string file, Parser parser)
    {
        parser.Consume<StreamStart>();
        if (!parser.TryConsume<DocumentStart>(out _))
            yield break;

        parser.Consume<MappingStart>();
        while (!parser.TryConsume<MappingEnd>(out _))
        {
            var key = parser.Consume<Scalar>();
            if (parser.TryConsume<Scalar>(out var value))
            {
                yield return new Entry(key.Value, value.Value, (int)key.Start.Line);
                continue;
            }

            report.Add(file, (int)key.Start.Line, $"'{key.Value}' takes a text; quote one that starts with a bracket.");
            // Steps over the whole nested value, as in "key: [a, b]", so that the loop stands at
            // the next key.
            parser.SkipThisAndNestedEvents();
        }

        parser.Consume<DocumentEnd>();
        parser.Consume<StreamEnd>();
    }

    private sealed record Entry(string Key, string Text, int Line);
}
