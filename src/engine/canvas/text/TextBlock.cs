/*
 * Turns letters into glyphs with sizes and advances, then breaks them into lines stacked from the
 * top. Set clears the previous result and alternates EndOfLine, which picks where a line stops,
 * with AddLine, which measures it and extends Size. One block can thus be set again and again, as
 * TextGraphic does when it looks for a size that fits, and its lists hold only the latest setting.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Letters broken into lines. It measures in logical units, so a text breaks alike at every window size.</summary>
internal sealed class TextBlock
{
    // A box that was sized to a text must hold that text, however the sum was rounded.
    public const float Slack = 0.01f;

    private const string NeverFirst = "，。、！？：；）》」』…";

    public List<SetLetter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    public Vector2 Size { get; private set; }

    /// <summary>True when a word was wider than a line and had to be cut.</summary>
    private bool HasBrokenWord { get; set; }

    public bool FitsIn(Vector2 room) => !HasBrokenWord && Size.X <= room.X + Slack && Size.Y <= room.Y + Slack;

    public void Set(List<RichText.Letter> letters, Format format, ContentStore content)
    {
        Letters.Clear();
        Lines.Clear();
        (Size, HasBrokenWord) = (Vector2.Zero, false);
        foreach (var letter in letters)
        {
            // A tag of 60 in a label of base size 30 shrunk to 20 gives 40; without a tag the size
            // is 20.
            var size = letter.Look.Size * format.Size / format.BaseSize ?? format.Size;
            var glyph = Font.Of(letter.Look.Style, content).GlyphOf(letter.CodePoint < ' ' ? ' ' : letter.CodePoint);
            Letters.Add(
                new SetLetter(
                    letter,
                    glyph,
                    size,
                    letter.CodePoint == '\n' ? 0 : (glyph.Advance + format.LetterSpacing) * size
                )
            );
        }

        var first = 0;
        // Runs at least once, so an empty text still has one line, as high as the format's size.
        do first = AddLine(first, EndOfLine(first, format.Width), format);
        while (first < Letters.Count);

        // A line break at the very end opens one more, empty line, which the loop does not reach.
        if (letters is [.., { CodePoint: '\n' }])
            AddLine(first, first, format);
    }

    private static bool IsIdeograph(int codePoint) =>
        codePoint is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    private int EndOfLine(int first, float width)
    {
        var (used, lastBreak) = (0f, first);
        for (var index = first; index < Letters.Count; index++)
        {
            var codePoint = Letters[index].Letter.CodePoint;
            if (codePoint == '\n')
                return index + 1;

            if (index > first && MayBreakBefore(index))
                lastBreak = index;

            used += Letters[index].Advance;
            // A space may hang over the edge; the next letter then wraps. The first letter is
            // always accepted, however wide, so each line takes at least one and the loop in Set
            // ends.
            if (used > width + Slack && codePoint != ' ' && index > first)
            {
                // No break was found, so the word is cut here, and FitsIn reports false even if
                // the size would fit.
                HasBrokenWord |= lastBreak == first;
                return lastBreak > first ? lastBreak : index;
            }
        }

        return Letters.Count;
    }

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (Letters[index - 1].Letter.CodePoint, Letters[index].Letter.CodePoint);
        // Text beside an ideograph may break without a space, but not before closing punctuation.
        return before is ' ' or '-'
            || ((IsIdeograph(before) || IsIdeograph(after)) && !NeverFirst.Contains((char)after));
    }

    private int AddLine(int first, int end, Format format)
    {
        var (pen, width, size) = (0f, 0f, first == end ? format.Size : 0);
        for (var index = first; index < end; index++)
        {
            pen += Letters[index].Advance;
            // Spaces at the end do not widen the line, so they do not push aligned text aside; a
            // later letter brings them back in.
            width = Letters[index].Letter.CodePoint is ' ' or '\n' ? width : pen;
            size = Math.Max(size, Letters[index].Size);
        }

        var height = size * Font.LineHeight;
        // The spacing factor acts above each line but the first: height 35 at 1.5 adds 17.5.
        var top = Size.Y + (Lines.Count > 0 ? height * (format.LineSpacing - 1) : 0);
        // Puts the middle of a capital at the middle of the line: at size 30 the height is 35.1
        // and a capital 21.33, so the baseline is 28.2 down.
        Lines.Add(new Line(first, end, width, top, height, top + (height + size * Font.CapHeight) / 2));
        Size = new Vector2(Math.Max(Size.X, width), top + height);
        return end;
    }

    /// <summary>Sizes given by tags are scaled by <paramref name="Size"/> over <paramref name="BaseSize"/>.</summary>
    public readonly record struct Format(
        float Size,
        float BaseSize,
        float Width,
        float LineSpacing,
        float LetterSpacing
    );

    public readonly record struct SetLetter(RichText.Letter Letter, Glyph Glyph, float Size, float Advance);

    /// <summary>Its top and its baseline are measured down from the top of the block.</summary>
    public readonly record struct Line(int First, int End, float Width, float Top, float Height, float Baseline);
}
