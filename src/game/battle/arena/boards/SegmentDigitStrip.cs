using System.Numerics;

namespace Tavrel;

/// <summary>
/// Fills its model with the quads that a board's digits are drawn on: positions left to right, and for each the
/// given number of copies, each a little further back and larger than the last, so that a copy can be a glow.
/// </summary>
public sealed class SegmentDigitStrip : Behaviour
{
    [Authored(Required = true)]
    private Model _model = null!;

    /// <summary>How many digits it holds, left to right.</summary>
    public int Positions { get; set; } = 1;

    public int Copies { get; set; } = 1;

    /// <summary>A digit's width and height, in metres.</summary>
    public Vector2 Size { get; set; } = new(0.3f, 0.5f);

    /// <summary>From one digit's centre to the next.</summary>
    public float Spacing { get; set; } = 0.35f;

    /// <summary>Further room after the first digit, as a clock leaves for its colon.</summary>
    public float FirstGap { get; set; }

    /// <summary>Where each further copy sits from the one before, and how much larger it is.</summary>
    public Vector3 CopyOffset { get; set; } = new(0, 0, 0.01f);

    public float CopyGrowth { get; set; } = 1;

    protected override void OnCreate()
    {
        var mesh = new Mesh();
        var normal = -Vector3.UnitZ;
        var start = -((Positions - 1) * Spacing + (Positions > 1 ? FirstGap : 0)) / 2;
        for (var position = 0; position < Positions; position++)
        {
            for (var copy = 0; copy < Copies; copy++)
            {
                var x = start + position * Spacing + (position > 0 ? FirstGap : 0);
                var centre = new Vector3(x, 0, 0) + CopyOffset * copy;
                var half = Size / 2 * MathF.Pow(CopyGrowth, copy);
                AddQuad(mesh, centre, half, normal);
            }
        }

        _model.Mesh = mesh;
    }

    // The corners go right-top, left-top, right-bottom, left-bottom: the order in which a digit's cell of the strip is
    // laid on them, whose top row is its first. The board faces -z, so that one who looks at it along +z has +x on the right.
    private static void AddQuad(Mesh mesh, Vector3 centre, Vector2 half, Vector3 normal)
    {
        var first = mesh.Vertices.Count;
        var white = Colour.White.Pack();
        mesh.Vertices.Add(new(centre + new Vector3(half.X, half.Y, 0), normal, new(0.1f, 0), white));
        mesh.Vertices.Add(new(centre + new Vector3(-half.X, half.Y, 0), normal, new(0, 0), white));
        mesh.Vertices.Add(new(centre + new Vector3(half.X, -half.Y, 0), normal, new(0.1f, 1), white));
        mesh.Vertices.Add(new(centre + new Vector3(-half.X, -half.Y, 0), normal, new(0, 1), white));
        mesh.AddTriangle(0, first, first + 1, first + 3);
        mesh.AddTriangle(0, first, first + 3, first + 2);
    }
}
