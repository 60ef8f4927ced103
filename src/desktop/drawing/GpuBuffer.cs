using Raylib_cs;

namespace Tavrel.Desktop;

/// <summary>Vertices or indices on the graphics card. It grows as needed; its vertex array must be bound when it is filled.</summary>
internal sealed unsafe class GpuBuffer(bool holdsIndices = false) : IDisposable
{
    /// <summary>In a layout: four bytes that are read as fractions.</summary>
    public const int PackedColour = -4;

    /// <summary>In a layout: four bytes that are read as whole numbers, such as bone indices.</summary>
    public const int PackedBytes = -5;

    private uint _id;
    private int _capacity;

    /// <param name="layout">The number of floats in each attribute of a vertex, from the first location on.</param>
    public void Fill<T>(
        ReadOnlySpan<T> items,
        ReadOnlySpan<int> layout = default,
        uint firstLocation = 0,
        bool perInstance = false
    )
        where T : unmanaged
    {
        var bytes = items.Length * sizeof(T);
        if (bytes > _capacity)
        {
            var isRefill = _id != 0;
            Dispose();
            _capacity = isRefill ? bytes * 2 : bytes;
            _id = holdsIndices
                ? Rlgl.LoadVertexBufferElement(null, _capacity, isRefill)
                : Rlgl.LoadVertexBuffer(null, _capacity, isRefill);
            Describe(layout, sizeof(T), firstLocation, perInstance);
        }

        fixed (T* first = items)
        {
            if (bytes > 0 && holdsIndices)
                Rlgl.UpdateVertexBufferElements(_id, first, bytes, 0);
            else if (bytes > 0)
                Rlgl.UpdateVertexBuffer(_id, first, bytes, 0);
        }
    }

    public void Dispose()
    {
        if (_id != 0)
            Rlgl.UnloadVertexBuffer(_id);
    }

    private static void Describe(ReadOnlySpan<int> layout, int stride, uint location, bool perInstance)
    {
        var offset = 0;
        foreach (var count in layout)
        {
            var isPacked = count is PackedColour or PackedBytes;
            Rlgl.SetVertexAttribute(
                location,
                isPacked ? 4 : count,
                isPacked ? Rlgl.UNSIGNED_BYTE : Rlgl.FLOAT,
                count == PackedColour,
                stride,
                offset
            );
            Rlgl.SetVertexAttributeDivisor(location, perInstance ? 1 : 0);
            Rlgl.EnableVertexAttribute(location++);
            offset += isPacked ? sizeof(uint) : count * sizeof(float);
        }
    }
}
