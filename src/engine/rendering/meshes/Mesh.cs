using System.Numerics;

namespace Tavrel.Engine;

/// <summary>Triangles, in one run for each material. Content makes one from solids; code may edit or refill it.</summary>
public sealed class Mesh : IAsset, IPrepared
{
    public const int MostVertices = ushort.MaxValue;
    public const int MostBones = 48;

    [Authored]
    private List<Solid> _solids = [];

    private (Vector3 Min, Vector3 Max)? _bounds;

    public List<MeshVertex> Vertices { get; } = [];

    /// <summary>For each material, three indices a triangle.</summary>
    public List<List<ushort>> Parts { get; } = [];

    /// <summary>The names of the nodes that its vertices follow.</summary>
    public List<string> Bones { get; } = [];

    /// <summary>Rises with every change, so that the host knows when to send it to the graphics card again.</summary>
    public int Version { get; private set; }

    public (Vector3 Min, Vector3 Max) Bounds => _bounds ??= MeasureBounds();

    public void Prepare(Source source, ContentStore content)
    {
        try
        {
            _solids.ForEach(solid => solid.AddTo(new MeshBuilder(this)));
        }
        catch (InvalidOperationException tooLarge)
        {
            throw source.Fault(tooLarge.Message);
        }
    }

    public void MarkChanged() => (Version, _bounds) = (Version + 1, null);

    public void Clear()
    {
        Vertices.Clear();
        Parts.ForEach(part => part.Clear());
        MarkChanged();
    }

    /// <summary>Adds a triangle that faces the way its vertices' normals do, whatever their order.</summary>
    public void AddTriangle(int part, int a, int b, int c)
    {
        if (Vertices.Count > MostVertices)
            throw new InvalidOperationException($"a mesh holds at most {MostVertices} vertices: split it in two");

        while (Parts.Count <= part)
            Parts.Add([]);

        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        if (face == Vector3.Zero)
            return;

        var isTurned = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) < 0;
        Parts[part].AddRange((ushort)a, (ushort)(isTurned ? c : b), (ushort)(isTurned ? b : c));
    }

    /// <summary>Adds four corners, given in order around their edge.</summary>
    public void AddQuad(int part, params ReadOnlySpan<MeshVertex> corners)
    {
        var first = Vertices.Count;
        Vertices.AddRange(corners);
        AddTriangle(part, first, first + 1, first + 2);
        AddTriangle(part, first, first + 2, first + 3);
    }

    private (Vector3, Vector3) MeasureBounds()
    {
        var (min, max) = Vertices is [var first, ..] ? (first.Position, first.Position) : default;
        foreach (var vertex in Vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));

        return (min, max);
    }
}
