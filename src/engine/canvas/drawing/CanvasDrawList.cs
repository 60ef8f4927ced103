using System.Numerics;
using System.Runtime.InteropServices;

namespace Tavrel.Engine;

/// <summary>A canvas as triangles, three vertices each, in as few batches as its textures and masks allow.</summary>
public sealed class CanvasDrawList
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<Batch> _batches = [];

    /// <summary>The part of the canvas's space that fills the target.</summary>
    public Area View { get; private set; }

    /// <summary>Null for the window.</summary>
    public Texture? Target { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    internal void Clear(Area view, Texture? target)
    {
        (View, Target) = (view, target);
        _vertices.Clear();
        _batches.Clear();
    }

    internal void Add(Texture texture, Area clip, params ReadOnlySpan<Vertex> triangles)
    {
        if (_batches is not [.., var last] || last.Texture != texture || last.Clip != clip)
            _batches.Add(last = new Batch(texture, clip, _vertices.Count, 0));

        _vertices.AddRange(triangles);
        _batches[^1] = last with { Count = last.Count + triangles.Length };
    }

    /// <summary>Its colour is premultiplied, so one blend serves both covering and glowing.</summary>
    public readonly record struct Vertex(Vector2 Position, Vector2 Uv, uint Colour);

    public readonly record struct Batch(Texture Texture, Area Clip, int First, int Count);
}
