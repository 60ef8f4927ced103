using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Adds a solid's surface to a mesh, at the place and with the look that the solids around it give it.</summary>
internal sealed record MeshBuilder(Mesh Mesh)
{
    public Matrix4x4 Placement { get; init; } = Matrix4x4.Identity;

    public Colour Colour { get; init; } = Colour.White;

    public Colour? TopColour { get; init; }

    public int Part { get; init; }

    public string? Bone { get; init; }

    public Print? Print { get; init; }

    public PicturePart? Patch { get; init; }

    /// <param name="height">From 0 at the solid's foot to 1 at its top, for a colour that changes upward.</param>
    public MeshVertex Vertex(Vector3 position, Vector3 normal, Vector2 uv, float height)
    {
        Matrix4x4.Invert(Placement, out var inverse);
        var (place, kind) = Print?.Packed ?? default;
        return new MeshVertex(
            Vector3.Transform(position, Placement),
            Vector3.TransformNormal(normal, Matrix4x4.Transpose(inverse)).Direction(),
            Patch is { } patch ? patch.At + uv * patch.Size : uv,
            Colour.Lerp(Colour, TopColour ?? Colour, height).Pack(),
            BoneBlend.Of(IndexOf(Bone)),
            place,
            kind
        );
    }

    /// <summary>Joins rows of vertices, all of one length, into a sheet.</summary>
    public void AddSheet(
        int rows,
        int columns,
        Func<int, int, MeshVertex> vertexAt,
        Func<int, int>? partAfterRow = null
    )
    {
        var first = Mesh.Vertices.Count;
        for (var index = 0; index < rows * columns; index++)
            Mesh.Vertices.Add(vertexAt(index / columns, index % columns));

        for (var row = 0; row < rows - 1; row++)
        {
            var part = partAfterRow?.Invoke(row) ?? Part;
            for (var corner = first + row * columns; corner < first + (row + 1) * columns - 1; corner++)
            {
                Mesh.AddTriangle(part, corner, corner + 1, corner + columns + 1);
                Mesh.AddTriangle(part, corner, corner + columns + 1, corner + columns);
            }
        }
    }

    public int IndexOf(string? bone)
    {
        if (bone == null)
            return 0;

        if (!Mesh.Bones.Contains(bone))
            Mesh.Bones.Add(bone);

        return Mesh.Bones.Count <= Mesh.MostBones
            ? Mesh.Bones.IndexOf(bone)
            : throw new InvalidOperationException($"a mesh follows at most {Mesh.MostBones} bones");
    }
}
