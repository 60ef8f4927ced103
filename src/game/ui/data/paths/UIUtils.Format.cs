using System.Text;
using KorvoLib.Localization;

namespace UiData;

// Formats with text keys in them.
public static partial class UIUtils
{
    /// <summary>Replaces each $key$ by its text and "$$" by "$". A dollar sign that is never closed drops the rest.</summary>
    public static string LocalizeFormat(string input, LocalizationData? localization) =>
        ExpandKeys(input, localization, static (key, texts) => texts?.Get(key) ?? key);

    /// <inheritdoc cref="LocalizeFormat"/>
    public static string ExpandKeys<TState>(string input, TState state, Func<string, TState, string> textOf)
    {
        if (!input.Contains('$'))
            return input;

        var parts = input.Split('$');
        var result = new StringBuilder(parts[0]);
        for (var key = 1; key + 1 < parts.Length; key += 2)
            result.Append(parts[key] == "" ? "$" : textOf(parts[key], state)).Append(parts[key + 1]);
        return result.ToString();
    }
}
