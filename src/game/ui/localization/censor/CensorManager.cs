using System.Text;
using System.Text.RegularExpressions;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>Finds forbidden words in a name, through look-alike letters, spaces and prefixes. The design supplies the patterns.</summary>
public sealed partial class CensorManager
{
    private const string Vowel = "[аеиоуыэюяёaeioyu]";
    private const string Consonant = @"[^аеиоуыэюяёaeioyu\x20\d]";

    private Dictionary<char, string> _letters = [];
    private Regex _badWords = new("");
    private Regex _exceptions = new("");

    [GeneratedRegex(@"[^0-9a-zA-Zа-яА-ЯЁё\s]")]
    private static partial Regex Separator { get; }

    /// <summary>Takes the patterns from the design. Until then nothing is masked.</summary>
    public void Init()
    {
        var settings = ContainerHolder.Container.Require<SharedLogicCore>().ConstantSettings;
        Init(settings.LettersCensor, settings.LettersPretext, settings.LettersBadWords, settings.LettersExceptions);
    }

    /// <param name="letters">A JSON object from a letter to the pattern of it and its look-alikes.</param>
    public void Init(string letters, string pretext, string badWords, string exceptions)
    {
        _letters = CensorSerializer.JsonToDictionary(letters).ToDictionary(entry => entry.Key[0], entry => entry.Value);
        _exceptions = new Regex(exceptions);
        _badWords = new Regex(
            FormatString(badWords)
                .Replace("{pretext}", FormatString(pretext))
                .Replace("{vowel}", Vowel)
                .Replace("{consonant}", Consonant)
        );
    }

    public bool HasCensor(string name) => FilterText(name).Contains('*');

    /// <summary>The text with a "*" for each character of a forbidden word.</summary>
    public string FilterText(string text)
    {
        var plain = Separator.Replace(text.ToLowerInvariant().Replace('@', 'a').Replace(@"/\", "л"), " ");
        var searched = _exceptions.Replace(plain, allowed => new string(' ', allowed.Length));
        var masked = text.ToCharArray();
        foreach (var match in _badWords.EnumerateMatches(searched))
            masked.AsSpan(match.Index, match.Length).Fill('*');
        return new string(masked);
    }

    /// <summary>Writes out a pattern's letters as their look-alikes, and "_" as any spaces. What stands in braces is kept.</summary>
    public string FormatString(string str)
    {
        var pattern = new StringBuilder();
        var isInBraces = false;
        foreach (var letter in str)
        {
            isInBraces |= letter == '{';
            if (!isInBraces && (letter == '_' ? @"\s*" : _letters.GetValueOrDefault(letter)) is { } fragment)
                pattern.Append(fragment);
            else
                pattern.Append(letter);
            isInBraces &= letter != '}';
        }

        return pattern.ToString();
    }
}
