using System.Numerics;

namespace Tavrel;

/// <summary>
/// The digits of a board, drawn from a strip of the ten digits side by side. The mesh is a row of quads, four
/// corners each; each digit position owns a run of copies (a digit and its glow, say), one after another.
/// </summary>
public sealed class SegmentDigitMesh
{
    private const string TintColorProperty = "_TintColor";

    // Where each digit's cell starts along the strip, and how wide it is: neighbouring cells overlap a little.
    private const float CellStep = 0.09f;
    private const float CellWidth = 0.1f;
    private const int CornersPerQuad = 4;

    private readonly Model _mesh;
    private readonly Renderer _renderer;
    private readonly int _digitsDublicates;
    private readonly Colour _defaultColor;
    private readonly Colour _disabledColor = new(0.025f, 0.025f, 0.025f, 1);

    public SegmentDigitMesh(Model mesh, int digitsDublicates)
    {
        _mesh = mesh;
        _renderer = mesh;
        _digitsDublicates = digitsDublicates;
        _defaultColor = _renderer.OwnMaterial().Get<Colour>(TintColorProperty);
    }

    /// <summary>Shows the digit (0 to 9) at the position.</summary>
    public void SetValue(int value, int offset)
    {
        if (_mesh.Mesh is not { } mesh)
            return;

        var a = value * CellStep;
        var vertices = mesh.Vertices;
        for (var copy = 0; copy < _digitsDublicates; copy++)
        {
            var first = (offset * _digitsDublicates + copy) * CornersPerQuad;
            if (first + CornersPerQuad > vertices.Count)
                return;

            SetUv(vertices, first, new Vector2(a + CellWidth, 0));
            SetUv(vertices, first + 1, new Vector2(a, 0));
            SetUv(vertices, first + 2, new Vector2(a + CellWidth, 1));
            SetUv(vertices, first + 3, new Vector2(a, 1));
        }

        mesh.MarkChanged();
    }

    /// <summary>Lights the digits, or dims them nearly to black.</summary>
    public void SetEnabled(bool isEnabled) =>
        _renderer.OwnMaterial().Set(TintColorProperty, isEnabled ? _defaultColor : _disabledColor);

    private static void SetUv(List<MeshVertex> vertices, int index, Vector2 uv) =>
        vertices[index] = vertices[index] with { Uv = uv };
}
