using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Tavrel.Engine;

/// <summary>The tags b, i, color and size. They nest; anything else in angle brackets is ordinary text.</summary>
public static partial class RichText
{
    // A word joiner: it has no width, and after a "<" it keeps a tag from being seen.
    private const char Joiner = '\u2060';

    private static readonly Dictionary<string, Colour> ColourNames = new()
    {
        ["white"] = Colour.White,
        ["black"] = Colour.Black,
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["red"] = new(1, 0, 0),
        ["green"] = new(0, 0.5f, 0),
        ["blue"] = new(0, 0, 1),
        ["yellow"] = new(1, 1, 0),
        ["orange"] = new(1, 0.65f, 0),
    };

    [GeneratedRegex("""\G<(?<close>/?)(?<name>b|i|color|size)(?:="?(?<value>[#\w.]+)"?)?>""")]
    private static partial Regex Tag { get; }

    /// <summary>Makes a text, such as a player's name, show exactly as it is in a rich label.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Joiner}");

    /// <summary>Splits a text into its letters, each with the look that the tags around it give it.</summary>
    internal static void Read(string text, bool hasTags, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        var look = new Look(style, null, null);
        Stack<(string Name, Look Outer)>? open = null;
        for (var index = 0; index < text.Length; )
        {
            if (
                hasTags
                && text[index] == '<'
                && Tag.Match(text, index) is { Success: true } tag
                && Apply(tag, ref look, open ??= [])
            )
            {
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out var length);
            if (rune.Value is not (Joiner or '\r'))
                letters.Add(
                    new Letter(
                        index,
                        (style.HasFlag(TextStyle.Capitals) ? Rune.ToUpperInvariant(rune) : rune).Value,
                        look
                    )
                );

            index += length;
        }
    }

    private static bool Apply(Match tag, ref Look look, Stack<(string Name, Look Outer)> open)
    {
        var name = tag.Groups["name"].Value;
        if (tag.Groups["close"].Length > 0)
        {
            if (!open.TryPeek(out var innermost) || innermost.Name != name)
                return false;

            look = open.Pop().Outer;
            return true;
        }

        if (Inside(name, tag.Groups["value"].Value, look) is not { } inner)
            return false;

        open.Push((name, look));
        look = inner;
        return true;
    }

    private static Look? Inside(string name, string value, Look look) =>
        name switch
        {
            "b" => look with { Style = look.Style | TextStyle.Bold },
            "i" => look with { Style = look.Style | TextStyle.Italic },
            "color" when Colour.TryParse(value, out var colour) || ColourNames.TryGetValue(value, out colour) =>
                look with
                {
                    Colour = colour,
                },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 =>
                look with
                {
                    Size = size,
                },
            _ => null,
        };

    internal readonly record struct Look(TextStyle Style, Colour? Colour, float? Size);

    /// <summary>Its index is its place in the text as written, tags included.</summary>
    internal readonly record struct Letter(int Index, int CodePoint, Look Look);
}
