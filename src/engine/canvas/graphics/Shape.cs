using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A panel, button, bar or disc that needs no picture: a rounded or leaning rectangle, sharp at any size.</summary>
public sealed class Shape : Graphic
{
    private const int MostCornerSteps = 12;
    private const int HaloRings = 4;

    /// <summary>The fill; with <see cref="Bottom"/>, the fill along the upper edge.</summary>
    public Colour Fill { get; set; } = Colour.White;

    public Colour? Bottom { get; set; }

    /// <summary>The fill in the very middle, for a pool of light.</summary>
    public Colour? Middle { get; set; }

    /// <summary>Half the shorter side, or more, makes a disc or a pill.</summary>
    public float Radius { get; set; }

    /// <summary>How far the upper edge is to the right of the lower one. It stays inside its box.</summary>
    public float Lean { get; set; }

    public float BorderWidth { get; set; }

    public Colour Border { get; set; } = Colour.White;

    /// <summary>A soft shadow or glow, and how far it spreads.</summary>
    public Colour Halo { get; set; } = Colour.Clear;

    public float HaloWidth { get; set; } = 16;

    public Vector2 HaloOffset { get; set; }

    internal override void Draw(Painter painter)
    {
        var area = painter.Snapped(Box.Area);
        if (Box.Area.IsEmpty || area.Width <= Math.Abs(Lean))
            return;

        var radius = Math.Min(Radius, Math.Min(area.Width - Math.Abs(Lean), area.Height) / 2);
        var curve = Math.Max(radius, Halo.A > 0 ? HaloWidth : 0);
        var outline = new Outline(
            area,
            radius,
            Lean,
            Math.Min(MostCornerSteps, (int)MathF.Ceiling(MathF.Sqrt(curve / painter.Pixel)))
        );
        if (Halo.A > 0)
            DrawHalo(painter, outline with { Area = new Area(area.Min + HaloOffset, area.Max + HaloOffset) });

        // An edge is one pixel wide and fades to nothing, which is what makes it smooth.
        var edge = painter.Pixel / 2;
        var inner = new Ring(-BorderWidth - edge, null);
        DrawInside(painter, outline, inner);
        if (BorderWidth > 0)
        {
            DrawBand(painter, outline, inner, inner = new Ring(Math.Min(-BorderWidth + edge, -edge), Border));
            DrawBand(painter, outline, inner, inner = new Ring(-edge, Border));
        }

        DrawBand(painter, outline, inner, new Ring(edge, Colour.Clear));
    }

    private void DrawHalo(Painter painter, Outline outline)
    {
        var inner = new Ring(-HaloWidth / 4, Halo);
        DrawInside(painter, outline, inner);
        for (var step = 1; step <= HaloRings; step++)
        {
            var left = 1 - (float)step / HaloRings;
            DrawBand(
                painter,
                outline,
                inner,
                inner = new Ring(HaloWidth * (1 - 1.25f * left), Halo with { A = Halo.A * left * left })
            );
        }
    }

    private void DrawInside(Painter painter, Outline outline, Ring ring)
    {
        var centre = painter.Plain(
            outline.Area.Centre,
            ring.Colour ?? Middle ?? FillAt(outline.Area, outline.Area.Centre)
        );
        var previous = Vertex(painter, outline, ring, outline.Count - 1);
        for (var index = 0; index < outline.Count; index++)
            painter.Triangles(
                painter.Atlas.White.Texture,
                centre,
                previous,
                previous = Vertex(painter, outline, ring, index)
            );
    }

    private void DrawBand(Painter painter, Outline outline, Ring inner, Ring outer)
    {
        var (a, b) = (
            Vertex(painter, outline, inner, outline.Count - 1),
            Vertex(painter, outline, outer, outline.Count - 1)
        );
        for (var index = 0; index < outline.Count; index++)
        {
            var (c, d) = (Vertex(painter, outline, inner, index), Vertex(painter, outline, outer, index));
            painter.Triangles(painter.Atlas.White.Texture, a, b, d, a, d, c);
            (a, b) = (c, d);
        }
    }

    private CanvasDrawList.Vertex Vertex(Painter painter, Outline outline, Ring ring, int index)
    {
        var point = outline.At(index, ring.Outset);
        return painter.Plain(point, ring.Colour ?? FillAt(outline.Area, point));
    }

    private Colour FillAt(Area area, Vector2 point) =>
        Bottom is { } bottom ? Colour.Lerp(bottom, Fill, (point.Y - area.Min.Y) / area.Height) : Fill;

    /// <summary>The outline moved outward, in one colour or else in the fill's.</summary>
    private readonly record struct Ring(float Outset, Colour? Colour);

    private readonly record struct Outline(Area Area, float Radius, float Lean, int CornerSteps)
    {
        public int Count => 4 * (CornerSteps + 1);

        public Vector2 At(int index, float outset)
        {
            var (corner, step) = Math.DivRem(index, CornerSteps + 1);
            var side = new Vector2(corner is 0 or 3 ? 1 : -1, corner < 2 ? 1 : -1);
            var half = Vector2.Max(
                Vector2.Zero,
                new Vector2(Area.Width - Math.Abs(Lean), Area.Height) / 2 + new Vector2(outset)
            );
            var radius = CornerSteps == 0 ? 0 : Math.Max(0, Radius + outset);
            var (sin, cos) = float.SinCosPi((corner + (float)step / Math.Max(1, CornerSteps)) / 2);
            var point = side * (half - new Vector2(radius)) + new Vector2(cos, sin) * radius;
            return Area.Centre + point + new Vector2(Lean * point.Y / Area.Height, 0);
        }
    }
}
