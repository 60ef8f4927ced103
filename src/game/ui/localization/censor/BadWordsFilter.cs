using System.Text.RegularExpressions;

namespace Tavrel;

/// <summary>Words that may not be a whole name. They may be part of one, as many are of harmless names.</summary>
public static partial class BadWordsFilter
{
    private static readonly string[] English =
        "anus arse arsehole ass asshole bastard bitch bollocks bullshit cock cunt dickhead dildo fuck fucker penis piss porn prick pussy rapist shit slut tits twat vagina wanker whore".Split(
            ' '
        );

    private static readonly string[] Russian =
        "блядь говно дерьмо жопа залупа мудак пизда сука хер хуй шлюха blyad govno mudak pizda suka zhopa".Split(' ');

    [GeneratedRegex(@"[ \d-]")]
    private static partial Regex Padding { get; }

    /// <summary>Letter case, spaces, digits and hyphens do not count.</summary>
    public static bool IsBadWord(string word)
    {
        var bare = Padding.Replace(word.ToLowerInvariant(), "");
        return English.Contains(bare) || Russian.Contains(bare);
    }
}
