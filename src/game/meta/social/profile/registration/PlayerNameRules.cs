using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using KorvoLib.Localization;
using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>How a typed name is tidied and judged, and how the boxes that refuse one are put.</summary>
public static partial class PlayerNameRules
{
    public const int MaxLength = 15;
    public const string WarningCaption = "common_warning";

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteRun { get; }

    /// <summary>Trimmed, each run of white space one blank. An empty or missing name stays as it is.</summary>
    public static string? Normalise(string? name) =>
        string.IsNullOrEmpty(name) ? name : WhiteRun.Replace(name.Trim(), " ");

    /// <summary>
    /// Every character that is no letter, digit, '_' or white space, in order and each time it occurs; one that is
    /// not a visible mark is written '?'.
    /// </summary>
    public static string CollectBadCharacters(string name)
    {
        var bad = new StringBuilder();
        for (var i = 0; i < name.Length; i++)
        {
            // A letter or a sign beyond the first plane is two units; judged unit by unit, a rare letter of a
            // name would be refused as two unknown marks.
            if (!Rune.TryGetRuneAt(name, i, out var each))
            {
                bad.Append('?');
                continue;
            }

            i += each.Utf16SequenceLength - 1;
            if (Rune.IsLetterOrDigit(each) || each.Value == '_' || Rune.IsWhiteSpace(each))
                continue;

            if (Rune.IsPunctuation(each) || Rune.IsSymbol(each))
                bad.Append(each.ToString());
            else
                bad.Append('?');
        }

        return bad.ToString();
    }

    /// <summary>Whether the name is longer than a name may be, in text units.</summary>
    public static bool IsTooLong(string name) => name.Length > MaxLength;

    /// <summary>The name's first units; a letter of two units that the cut would halve is left out whole.</summary>
    public static string Cut(string name)
    {
        var length = Math.Min(MaxLength, name.Length);
        if (length < name.Length && char.IsHighSurrogate(name[length - 1]) && char.IsLowSurrogate(name[length]))
            length--;
        return name[..length];
    }

    /// <summary>
    /// Refuses a name that is empty or holds a character that no name may, with the box that says why; both the
    /// registration and the rename judge these first.
    /// </summary>
    /// <returns>True when the name was refused.</returns>
    public static bool RefusesAtFirstSight([NotNullWhen(false)] string? name, string emptyButton)
    {
        if (string.IsNullOrEmpty(name))
        {
            ShowEmpty(emptyButton);
            return true;
        }

        if (CollectBadCharacters(name) is { Length: > 0 } bad)
        {
            ShowBadCharacters(bad);
            return true;
        }

        return false;
    }

    public static MessageBoxScreen ShowEmpty(string button) =>
        MessageBoxScreen.Show("choose_name_caption", "choose_name_description", button);

    public static MessageBoxScreen ShowBadCharacters(string bad)
    {
        var box = MessageBoxScreen.Show(WarningCaption, null, "common_yes");
        box.SetComplexDescription("choose_name_explicit_symbol", bad);
        return box;
    }

    public static MessageBoxScreen ShowForbidden() =>
        MessageBoxScreen.Show(WarningCaption, "choose_name_explicit_lyrics", "common_yes");

    /// <summary>Offers the name's first units; yes hands them on.</summary>
    public static MessageBoxScreen ShowCutOffer(string name, Action<string> onYes)
    {
        var cut = Cut(name);
        var box = MessageBoxScreen.Show(
            WarningCaption,
            null,
            "common_yes",
            "common_cancel",
            () => onYes(cut),
            template: "CoachQuestionScreen"
        );
        box.SetComplexDescription("choose_name_max_length", MaxLength, cut);
        return box;
    }

    /// <summary>
    /// The countries a player may pick, ordered by their names in the current language; rows of equal names keep the
    /// table's order. "bra" and "wuxi" are never offered.
    /// </summary>
    public static List<CountryContext> OfferedCountries(IEnumerable<CountryDef> rows, LocalizationData? texts)
    {
        var culture = CultureOf(texts?.CurrentLocale);
        var comparer = StringComparer.Create(culture, ignoreCase: false);
        return
        [
            .. rows.OrderBy(row => texts?.Get(row.Name) ?? row.Name, comparer)
                .Where(row => row.Id is not ("bra" or "wuxi"))
                .Select(row => new CountryContext(row.Id, row.Name)),
        ];
    }

    private static CultureInfo CultureOf(string? locale)
    {
        try
        {
            return locale == null ? CultureInfo.CurrentCulture : CultureInfo.GetCultureInfo(locale.Replace('_', '-'));
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.CurrentCulture;
        }
    }
}
