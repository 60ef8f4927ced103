using System.Text;

namespace Tavrel.Engine;

/// <summary>Whether a text can be read: the game's font, or one of the system's, has each of its letters.</summary>
public static class Letters
{
    public static bool CanShow(ContentStore content, string text)
    {
        var font = Font.Of(TextStyle.Normal, content);
        foreach (var letter in text.EnumerateRunes())
        {
            if (!Rune.IsWhiteSpace(letter) && font.GlyphOf(letter.Value).Id == 0)
                return false;
        }

        return true;
    }
}
