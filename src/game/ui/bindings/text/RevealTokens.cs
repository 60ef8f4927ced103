using System.Text.RegularExpressions;

namespace UiData;

/// <summary>Cuts a text into the pieces in which it is revealed.</summary>
public static partial class RevealTokens
{
    [GeneratedRegex(@"\w\p{P}?\s?|<color=(?<colour>#\w{6,8})>(?<inner>.*?)<\/color>|\p{P}?\s?")]
    private static partial Regex Token { get; }

    /// <summary>Each letter with the punctuation and the space after it; each letter of a colour span in a span of its own.</summary>
    public static string[] PrepareText(string input) => [.. Token.Matches(input).SelectMany(Pieces)];

    private static IEnumerable<string> Pieces(Match match) =>
        match.Groups["colour"] is { Success: true } colour
            ? match.Groups["inner"].Value.Select(letter => $"<color={colour.Value}>{letter}</color>")
            : [match.Value];
}
