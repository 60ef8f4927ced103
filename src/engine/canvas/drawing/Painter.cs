using System.Numerics;

namespace Tavrel.Engine;

/// <summary>What a graphic draws with, in its own space. It applies the transform, the tint and the mask.</summary>
internal sealed class Painter(Atlas atlas)
{
    // Anything that reaches further beyond its box than this (a glow, a long word) may be dropped at a mask's edge.
    private const float Overhang = 120;

    private CanvasDrawList _list = new();
    private Matrix3x2 _matrix;
    private Area _clip;
    private Colour _tint;
    private bool _glows;
    private float _targetDensity;
    private bool _isPixelExact;

    public Atlas Atlas => atlas;

    /// <summary>Pixels to one of the graphic's units, in a few steps, so that scaling does not redraw it every frame.</summary>
    public float Density { get; private set; }

    /// <summary>The true size of one pixel in the graphic's units.</summary>
    public float Pixel { get; private set; }

    public void Paint(CanvasDrawList list, List<PlacedGraphic> graphics, float pixelsPerUnit)
    {
        (_list, _targetDensity) = (list, pixelsPerUnit);
        foreach (var (graphic, inherited) in graphics)
        {
            _clip = inherited.Clip.Intersect(list.View);
            _tint = graphic.OverallColour * graphic.Tint * new Colour(1, 1, 1, inherited.Alpha * graphic.FadeAlpha);
            if (_tint.A > 0 && IsInSight(graphic) && Measure(graphic.Transform.Flattened))
            {
                _glows = graphic.Glows;
                graphic.Draw(this);
            }
        }
    }

    /// <summary>The point's place in pixels from the target's corner; null unless the graphic's pixels are the target's.</summary>
    public Vector2? InPixels(Vector2 point) =>
        _isPixelExact ? (Vector2.Transform(point, _matrix) - _list.View.Min) * _targetDensity : null;

    /// <summary>Moves a rectangle onto the pixel grid, where it has one.</summary>
    public Area Snapped(Area area)
    {
        if (InPixels(area.Min) is not { } corner)
            return area;

        var min = area.Min + (Vector2.Round(corner) - corner) * Pixel;
        return new Area(min, min + Vector2.Max(Vector2.One, Vector2.Round(area.Size / Pixel)) * Pixel);
    }

    public CanvasDrawList.Vertex Vertex(Vector2 point, Vector2 uv, Colour colour)
    {
        var shown = (colour * _tint).Premultiplied;
        return new(Vector2.Transform(point, _matrix), uv, (_glows ? shown with { A = 0 } : shown).Pack());
    }

    public CanvasDrawList.Vertex Plain(Vector2 point, Colour colour) => Vertex(point, atlas.White.Uv.Min, colour);

    public void Triangles(Texture? texture, params ReadOnlySpan<CanvasDrawList.Vertex> vertices)
    {
        if (texture != null)
            _list.Add(texture, _clip, vertices);
    }

    public void Quad(Area area, Patch patch, Colour colour)
    {
        CanvasDrawList.Vertex Corner(float x, float y) => Vertex(area.At(new(x, y)), patch.At(new(x, y)), colour);

        var (low, high) = (Corner(0, 0), Corner(1, 1));
        Triangles(patch.Texture, low, Corner(1, 0), high, low, high, Corner(0, 1));
    }

    private bool IsInSight(Graphic graphic) =>
        graphic.IsUnbounded || !graphic.Box.Bounds.Grown(Overhang).Intersect(_clip).IsEmpty;

    private bool Measure(Matrix3x2 matrix)
    {
        var scale = Math.Max(matrix.X.Length(), matrix.Y.Length());
        if (!(scale > 1e-3f) || !float.IsFinite(matrix.Translation.LengthSquared()))
            return false;

        _matrix = matrix;
        _isPixelExact = (matrix.X - Vector2.UnitX).Length() + (matrix.Y - Vector2.UnitY).Length() < 1e-4f;
        var step = scale is > 0.7f and < 1.15f
            ? 1
            : float.Exp2(Math.Clamp(MathF.Ceiling(2 * float.Log2(scale)), -4, 4) / 2);
        (Density, Pixel) = (_targetDensity * step, 1 / (_targetDensity * scale));
        return true;
    }
}
