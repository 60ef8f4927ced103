using System.Text;
using System.Text.RegularExpressions;

namespace Tavrel;

/// <summary>How a typed name is tidied, and which of its characters a name may not hold.</summary>
public static partial class PlayerNameRules
{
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
        foreach (var each in name)
        {
            if (char.IsLetterOrDigit(each) || each == '_' || char.IsWhiteSpace(each))
                continue;

            bad.Append(char.IsPunctuation(each) || char.IsSymbol(each) ? each : '?');
        }

        return bad.ToString();
    }
}
