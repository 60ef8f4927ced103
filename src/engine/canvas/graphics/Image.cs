/*
 * Draws the object's box as a sprite or plain white, in one quad or, for the two clock fills, a
 * fan of triangles. Draw settles the area and the patch, then hands both to DrawPart or
 * DrawSector. These work in fractions of the box, with zero at the bottom left, and map each
 * fraction to the area and the patch alike, so a partial fill uncovers the picture without
 * squeezing it.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Shows a sprite, whole, in nine slices or partly filled; with no sprite, a plain rectangle.</summary>
public sealed class Image : Graphic, ILayoutSized
{
    private const int Octants = 8;

    public Sprite? Sprite
    {
        get;
        set
        {
            // Measure reports the sprite's size, so a new sprite can change the layout around it.
            field = value;
            if (IsRunning)
                Layout.MarkDirty(Owner);
        }
    }

    /// <summary>Fits the sprite inside the box, in place of stretching it.</summary>
    public bool KeepsAspect { get; set; }

    public FillKind Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    public LayoutSize Measure(Axis axis) => new(0, Sprite?.Size[(int)axis] ?? 0, 0);

    internal override void Draw(Painter painter)
    {
        var area = Box.Area;
        if (area.IsEmpty)
            return;

        area = painter.Snapped(KeepsAspect && Sprite != null ? Fitted(area, Sprite.Size) : area);
        // The patch is asked for in screen pixels, so it comes after fitting and snapping have
        // settled the size.
        var patch = Sprite?.In(painter.Atlas, area.Size * painter.Density) ?? painter.Atlas.White;
        if (Fill is FillKind.Clockwise or FillKind.Anticlockwise)
            DrawSector(painter, area, patch);
        else
            DrawPart(painter, area, patch, FilledPart());
    }

    private static Area Fitted(Area area, Vector2 shape)
    {
        // The smaller ratio wins: a 50 by 50 sprite in a 200 by 100 box is scaled by 2, to 100 by
        // 100.
        var half = shape * Math.Min(area.Width / shape.X, area.Height / shape.Y) / 2;
        return new Area(area.Centre - half, area.Centre + half);
    }

    private static void DrawPart(Painter painter, Area area, Patch patch, Area part) =>
        painter.Quad(new Area(area.At(part.Min), area.At(part.Max)), patch.Part(part), Colour.White);

    private Area FilledPart() =>
        Fill switch
        {
            FillKind.FromLeft => new(Vector2.Zero, new(FillAmount, 1)),
            FillKind.FromRight => new(new(1 - FillAmount, 0), Vector2.One),
            FillKind.FromBottom => new(Vector2.Zero, new(1, FillAmount)),
            FillKind.FromTop => new(new(0, 1 - FillAmount), Vector2.One),
            _ => new(Vector2.Zero, Vector2.One),
        };

    private void DrawSector(Painter painter, Area area, Patch patch)
    {
        CanvasDrawList.Vertex At(Vector2 fraction) =>
            painter.Vertex(area.At(fraction), patch.At(fraction), Colour.White);

        CanvasDrawList.Vertex OnEdge(float turns)
        {
            // Sine goes to x and cosine to y, so zero turns points up and a clockwise quarter
            // points right.
            var (x, y) = float.SinCosPi(2 * (Fill == FillKind.Clockwise ? turns : -turns));
            // Dividing by the larger part moves the point from a circle onto the box's edge: an
            // eighth of a turn lands on the corner (1, 1).
            return At(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }

        // Corners fall on whole octants, so no triangle cuts across one. An amount of 0.3 gives
        // three, the last from 0.25 to 0.3.
        for (var octant = 0f; octant < FillAmount * Octants; octant++)
            painter.Triangles(
                patch.Texture,
                At(new(0.5f)),
                OnEdge(octant / Octants),
                OnEdge(Math.Min(FillAmount, (octant + 1) / Octants))
            );
    }
}
