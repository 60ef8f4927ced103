/*
 * Loads the localization rows once, keyed by Id, and lets the checks look up, expand and
 * trial-format texts in each locale.
 */
using KorvoLib.SharedLogic.Defs;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using UiData;

namespace Tavrel.Workshop.Screens;

/// <summary>The texts in all languages.</summary>
internal sealed class TextTable(ContentFiles files)
{
    /// <summary>
    /// Two rows with the same Id make ToDictionary throw, so the table is not built at all.
    /// </summary>
    private readonly Dictionary<string, LocalizationDef> _rows = DesignLoader
        .Read(files.ReadText)
        .Definitions.LocalizationDef.ToDictionary(row => row.Id);

    public static IReadOnlyList<string> Locales { get; } =
    [.. typeof(LocalizationDef).GetFields().Select(field => field.Name).Except([nameof(LocalizationDef.Id)])];

    public bool Has(string key) => _rows.ContainsKey(key);

    /// <summary>
    /// An unknown key comes back as itself, while a null text comes back as "".
    /// </summary>
    public string Get(string key, string locale) =>
        _rows.TryGetValue(key, out var row) ? $"{typeof(LocalizationDef).GetField(locale)?.GetValue(row)}" : key;

    public string Expand(string format, string locale) => UIUtils.ExpandKeys(format, locale, Get);

    /// <summary>The format with 0 for each value. Null when it is not a format of that many values.</summary>
    public string? Fill(Need.Format format, string locale)
    {
        try
        {
            // With one value, "{0} of {1}" throws and gives null. Surplus values go unnoticed:
            // "{0}" with two passes.
            return string.Format(Expand(format.Name, locale), [.. Enumerable.Repeat<object>(0, format.Values)]);
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
