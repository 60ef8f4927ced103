/*
 * Uploads a mesh on its first draw and again when its version changes, then draws one part of it.
 * The parts' indices lie end to end in a single buffer, so a part is a range within it. Draw binds
 * the vertex array before Send, because filling a buffer records its layout there.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Tavrel.Engine;

namespace Tavrel.Desktop;

/// <summary>A mesh's copy on the graphics card, with the seats of a crowd if it is drawn as one.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private readonly uint _array = Rlgl.LoadVertexArray();
    private readonly GpuBuffer _vertices = new();
    private readonly GpuBuffer _indices = new(holdsIndices: true);
    private readonly GpuBuffer _instances = new();
    private readonly List<ushort> _allIndices = [];
    /// <summary>
    /// Null until the first Send, so the first draw uploads whatever the version is.
    /// </summary>
    private int? _version;

    public void Draw(in DrawItem item)
    {
        Rlgl.EnableVertexArray(_array);
        if (_version != item.Mesh.Version)
            Send(item);

        var (first, count) = (0, item.Mesh.Parts[item.Part].Count);
        // With parts of 6, 9 and 3 indices, part 2 starts at 6 + 9 = 15 and has 3.
        for (var part = 0; part < item.Part; part++)
            first += item.Mesh.Parts[part].Count;

        if (item.Instances is { } instances)
            Rlgl.DrawVertexArrayElementsInstanced(first, count, null, instances.Length);
        else
            Rlgl.DrawVertexArrayElements(first, count, null);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        _vertices.Dispose();
        _indices.Dispose();
        _instances.Dispose();
    }

    private void Send(in DrawItem item)
    {
        _version = item.Mesh.Version;
        _allIndices.Clear();
        foreach (var part in item.Mesh.Parts)
            _allIndices.AddRange(part);

        // Eight attributes, at locations 0 to 7, in the order of the vertex's fields; the seats
        // therefore start at 8.
        _vertices.Fill<MeshVertex>(
            CollectionsMarshal.AsSpan(item.Mesh.Vertices),
            [3, 3, 2, GpuBuffer.PackedColour, GpuBuffer.PackedBytes, 3, 4, 2]
        );
        _indices.Fill<ushort>(CollectionsMarshal.AsSpan(_allIndices));
        _instances.Fill<Crowd.Instance>(item.Instances, [4, 4], firstLocation: 8, perInstance: true);
    }
}
