using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Text in a box: wrapped, aligned, and if asked made smaller until it fits.</summary>
public abstract class TextGraphic : Graphic, ILayoutSized
{
    private readonly List<RichText.Letter> _letters = [];
    private readonly TextBlock _block = new();
    private bool _areLettersStale = true;
    private Vector2? _setFor;
    private float _shownSize;

    private protected TextGraphic() { }

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    public float Size
    {
        get;
        set => Change(ref field, value);
    } = 30;

    /// <summary>When set, the text shrinks as far as this to fit its box.</summary>
    public float? MinSize
    {
        get;
        set => Change(ref field, value);
    }

    public TextStyle Style
    {
        get;
        set => Change(ref field, value);
    }

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>A factor on the distance between lines.</summary>
    public float LineSpacing
    {
        get;
        set => Change(ref field, value);
    } = 1;

    /// <summary>Added after each letter, as a fraction of the size.</summary>
    public float LetterSpacing
    {
        get;
        set => Change(ref field, value);
    }

    public Alignment Align { get; set; } = Alignment.Centre;

    public Colour Shadow { get; set; } = Colour.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -3);

    /// <summary>Only this many letters are drawn, where they stand in the whole text.</summary>
    public int VisibleLetters { get; set; } = int.MaxValue;

    /// <summary>Tags do not count.</summary>
    public int LetterCount => Block.Letters.Count;

    /// <summary>The size after shrinking to fit.</summary>
    public float ShownSize
    {
        get
        {
            SetForBox();
            return _shownSize;
        }
    }

    /// <summary>False when the text runs out of its box, or a word had to be cut.</summary>
    public bool Fits => Block.FitsIn(Box.Size);

    private protected abstract bool HasTags { get; }

    private TextBlock Block
    {
        get
        {
            SetForBox();
            return _block;
        }
    }

    /// <summary>The room that the text needs at that size, when it may be that wide. The label stays as it is.</summary>
    public Vector2 Measure(float size, float width = float.MaxValue) => Set(size, width).Size;

    /// <summary>The largest size between the two, in whole steps from the largest, at which the text fits that room.</summary>
    public float BestFit(Vector2 room, float smallest, float largest)
    {
        var size = largest;
        while (size > smallest && !Set(size, room.X).FitsIn(room))
            size--;

        return Math.Max(size, Math.Min(smallest, largest));
    }

    public LayoutSize Measure(Axis axis) =>
        new(0, axis == Axis.Horizontal ? Measure(Size).X : Measure(Size, Box.Size.X).Y, 0);

    /// <summary>The cell of the letter at that index of the text, in the box's space; past the end, an empty one there.</summary>
    public Area CellOf(int index)
    {
        var cell = default(Area);
        foreach (var line in Block.Lines)
        {
            var corner = CornerOf(line);
            for (var at = line.First; at <= line.End; at++)
            {
                var advance = at < line.End ? _block.Letters[at].Advance : 0;
                cell = new Area(corner - new Vector2(0, line.Height), corner + new Vector2(advance, 0));
                if (at < line.End && _block.Letters[at].Letter.Index >= index)
                    return cell;

                corner.X += advance;
            }
        }

        return cell;
    }

    internal override void Draw(Painter painter)
    {
        if (Shadow.A > 0)
            DrawLetters(painter, ShadowOffset, Shadow);

        DrawLetters(painter, Vector2.Zero, null);
    }

    // A colour tag replaces the label's colour, so only the alpha is applied to the whole.
    internal override Colour OverallColour => new(1, 1, 1, Colour.A);

    protected override void OnEnable() => Layout.MarkDirty(Owner);

    protected override void OnDisable() => Layout.MarkDirty(Owner);

    private void DrawLetters(Painter painter, Vector2 offset, Colour? shadow)
    {
        foreach (var line in Block.Lines)
        {
            var pen = CornerOf(line) + offset + new Vector2(0, line.Top - line.Baseline);
            for (var index = line.First; index < Math.Min(line.End, VisibleLetters); index++)
            {
                var (letter, glyph, size, advance) = _block.Letters[index];
                var colour = letter.Look.Colour ?? Colour with { A = 1 };
                glyph.Draw(painter, pen, size, shadow * new Colour(1, 1, 1, colour.A) ?? colour);
                pen.X += advance;
            }
        }
    }

    private Vector2 CornerOf(TextBlock.Line line)
    {
        var area = Box.Area;
        return new Vector2(
            area.Min.X + (area.Width - line.Width) * Align.Share(Axis.Horizontal),
            area.Max.Y - (area.Height - _block.Size.Y) * Align.Share(Axis.Vertical) - line.Top
        );
    }

    private void SetForBox()
    {
        var room = Box.Size;
        if (_setFor == room)
            return;

        _shownSize = MinSize is { } smallest ? BestFit(room, smallest, Size) : Size;
        Set(_shownSize, room.X);
        _setFor = room;
    }

    private TextBlock Set(float size, float width)
    {
        if (_areLettersStale)
            RichText.Read(Text, HasTags, Style, _letters);

        (_areLettersStale, _setFor) = (false, null);
        _block.Set(
            _letters,
            new(size, Size, Wraps ? width : float.MaxValue, LineSpacing, LetterSpacing),
            World.Content
        );
        return _block;
    }

    private void Change<T>(ref T current, T value)
    {
        if (EqualityComparer<T>.Default.Equals(current, value))
            return;

        (current, _areLettersStale, _setFor) = (value, true, null);
        if (IsRunning)
            Layout.MarkDirty(Owner);
    }
}
