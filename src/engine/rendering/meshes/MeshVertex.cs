using System.Numerics;

namespace Tavrel.Engine;

/// <summary>A corner of a mesh. It follows two bones: their indices, then the second one's share.</summary>
public record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Colour, Vector3 Bones = default);
