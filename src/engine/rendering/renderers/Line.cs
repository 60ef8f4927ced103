/*
 * Rebuilds the ribbon in a borrowed mesh at each submit, one quad for each pair of neighbouring
 * points, with Edge placing the corners by the view's eye.
 */
using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A ribbon through world points that always faces the camera.</summary>
public class Line : Renderer
{
    public List<Vector3> Points { get; set; } = [];

    public float StartWidth { get; set; } = 0.02f;

    public float EndWidth { get; set; } = 0.02f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    internal override void Submit(View view)
    {
        // Edge divides by the count less one, so a single point must stop here.
        if (Points.Count < 2)
            return;

        var mesh = view.BorrowMesh();
        for (var index = 1; index < Points.Count; index++)
            mesh.AddQuad(
                0,
                Edge(view, index - 1, -1),
                Edge(view, index - 1, 1),
                Edge(view, index, 1),
                Edge(view, index, -1)
            );

        // The corners are already in world space, so the object's own placement is left out.
        view.Add(this, mesh, Matrix4x4.Identity, bones: []);
    }

    private MeshVertex Edge(View view, int index, float side)
    {
        var along = (float)index / (Points.Count - 1);
        var toEye = (view.Eye - Points[index]).Direction();
        // Spans both neighbours, so adjoining quads share corners; of 4 points, index 2 uses 1 to
        // 3, and index 0, clamped, 0 to 1.
        var ahead = Points[Math.Min(index + 1, Points.Count - 1)] - Points[Math.Max(index - 1, 0)];
        var across = Vector3.Cross(ahead, toEye).Direction() * side * Maths.Lerp(StartWidth, EndWidth, along) / 2;
        return new MeshVertex(
            Points[index] + across,
            toEye,
            new(along, (1 + side) / 2),
            Colour.Lerp(StartColour, EndColour, along).Pack()
        );
    }
}
