/*
 * Compares the texts of each offered language with the English ones by key, placeholder and tag.
 * The languages come from the design tables, and both sides pass through Read, which turns a YAML
 * mapping into a line and a text for each key. Faults are yielded as they are found, so the design
 * is loaded only when the result is enumerated.
 */
using System.Text.RegularExpressions;
using KorvoLib.SharedLogic.Defs;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Design;
using YamlDotNet.RepresentationModel;

namespace Tavrel.Workshop.Checks;

/// <summary>Every language that the game offers has its file of texts, with exactly the English keys, placeholders and tags.</summary>
internal sealed partial class TranslationCheck : ICheck
{
    private const string English = "en_US";

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    // The tags that a rich label reads; one that is misspelt or left open shows as text.
    [GeneratedRegex(@"</?(?:b|i|color|size)(?:=[^<>]*)?>")]
    private static partial Regex Tag { get; }

    // The reader of texts fills one field of each row for each language, and knows no other.
    private static readonly HashSet<string> Columns =
    [
        .. typeof(LocalizationDef).GetFields().Select(field => field.Name).Except([nameof(LocalizationDef.Id)]),
    ];

    public string Name => "translations";

    public IEnumerable<string> FindFaults() => FindFaults(ShippedDesign.ReadText);

    /// <summary>
    /// The source of texts is a parameter, so these rules can also run over texts other than the
    /// shipped ones.
    /// </summary>
    public static IEnumerable<string> FindFaults(Func<string, string?> readText)
    {
        var design = DesignLoader.Load(readText, withTexts: false);
        foreach (var row in design.Definitions.Locales.Where(row => !Columns.Contains(row.Locale)))
        {
            var (table, line) = design.Report.SourceOf(row);
            yield return $"content/{table}:{line}: '{row.Locale}' has no column in {nameof(LocalizationDef)}, so its texts are never read";
        }

        var locales = design.Definitions.Locales.Select(row => row.Locale);
        var english = Read(readText(FileOf(English)) ?? "");
        foreach (var locale in locales.Where(locale => locale != English).Distinct())
        {
            var file = $"content/{FileOf(locale)}";
            if (readText(FileOf(locale)) is not { } text)
            {
                yield return $"{file}:1: is missing: each language in design/Locales.csv needs its texts";
                continue;
            }

            var translated = Read(text);
            foreach (var (key, (_, englishText)) in english)
            {
                // A key gets one fault at most, from the first rule that it breaks. Placeholders
                // are compared as sets, so a translation may reorder or repeat them; tags are
                // compared as sorted lists, so their number counts but their order does not.
                if (!translated.TryGetValue(key, out var entry))
                    yield return $"{file}:1: lacks the key '{key}' of {FileOf(English)}";
                else if (!Placeholders(entry.Text).SetEquals(Placeholders(englishText)))
                    yield return $"{file}:{entry.Line}: '{key}' must use the placeholders of its English text, {string.Join(" ", Placeholders(englishText).Order().Select(each => $"{{{each}}}"))}";
                else if (!Tags(entry.Text).SequenceEqual(Tags(englishText)))
                    yield return $"{file}:{entry.Line}: '{key}' must use the tags of its English text, {string.Join(" ", Tags(englishText))}";
            }
        }
    }

    private static string FileOf(string locale) => $"texts/{locale}.yaml";

    /// <summary>
    /// Doubled braces are literal braces in a format and are removed first: "{{0}} of {1:N0}"
    /// becomes "0 of {1:N0}", which gives only 1.
    /// </summary>
    private static HashSet<int> Placeholders(string text) =>
        [
            .. Placeholder
                .Matches(text.Replace("{{", "").Replace("}}", ""))
                .Select(match => int.Parse(match.Groups[1].Value, System.Globalization.CultureInfo.InvariantCulture)),
        ];

    /// <summary>
    /// A tag's value is part of the comparison, so &lt;size=20&gt; does not match &lt;size=24&gt;.
    /// Repeated tags stay in the list.
    /// </summary>
    private static List<string> Tags(string text) =>
        [.. Tag.Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal)];

    // A file that the reader of texts cannot parse is reported by the design check; here it counts as empty.
    private static Dictionary<string, (int Line, string Text)> Read(string text)
    {
        var stream = new YamlStream();
        try
        {
#pragma warning disable RS0030 // This reader is over a string, and opens no file.
            stream.Load(new System.IO.StringReader(text));
#pragma warning restore RS0030
        }
        catch (YamlDotNet.Core.YamlException)
        {
            return [];
        }

        // Only a single document with a mapping at its root has entries; an empty text has no
        // document.
        if (stream.Documents is not [{ RootNode: YamlMappingNode root }])
            return [];

        var entries = new Dictionary<string, (int Line, string Text)>();
        foreach (var (key, value) in root.Children)
        {
            // A value that is a list or a mapping is passed over, so its key counts as lacking.
            if (key is YamlScalarNode { Value: { } name } && value is YamlScalarNode scalar)
                entries.TryAdd(name, ((int)key.Start.Line, scalar.Value ?? ""));
        }

        return entries;
    }
}
