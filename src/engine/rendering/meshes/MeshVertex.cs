using System.Numerics;

namespace Tavrel.Engine;

/// <summary>
/// A corner of a mesh. It follows up to four bones (see <see cref="BoneBlend"/>). Where a picture is printed
/// on its surface, <see cref="Print"/> says where and <see cref="Printed"/> which (see <see cref="Print"/>).
/// </summary>
public record struct MeshVertex(
    Vector3 Position,
    Vector3 Normal,
    Vector2 Uv,
    uint Colour,
    BoneBlend Bones = default,
    Vector4 Print = default,
    Vector2 Printed = default
);
