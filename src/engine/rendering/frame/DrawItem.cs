using System.Numerics;

namespace Tavrel.Engine;

/// <summary>One draw call: a part of a mesh in a material. With bones, those place it in the world and the placement does not.</summary>
public readonly record struct DrawItem(Mesh Mesh, int Part, Material Material, Matrix4x4 Placement, Matrix4x4[] Bones)
{
    public Crowd.Instance[]? Instances { get; init; }

    public float Bob { get; init; }

    public bool CastsShadow { get; init; }

    /// <summary>
    /// Whether any of it may lie within the camera's view. A caster wholly outside it is listed for its shadow alone.
    /// </summary>
    public bool IsInSight { get; init; } = true;

    /// <summary>Whether the view's shadows may fall on it at all.</summary>
    public bool IsInShadow { get; init; }

    /// <summary>A sphere in the world that holds it: its centre, and its radius last.</summary>
    internal Vector4 Sphere { get; init; }

    /// <summary>Solid things are drawn first, from near to far; then the others, from far to near.</summary>
    internal (bool IsBlended, float Depth, int Serial) Order { get; init; }
}
