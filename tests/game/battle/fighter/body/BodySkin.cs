using System.Numerics;

namespace Tavrel.Tests.Battle;

/// <summary>Skins a body on the processor as the scene shader does, for tests that look at its surface in a pose.</summary>
internal static class BodySkin
{
    /// <summary>Each bone's move from where it stood at rest to where it stands now.</summary>
    public static Matrix4x4[] MovesFromRest(IReadOnlyList<Transform> bones, IReadOnlyList<Matrix4x4> rest) =>
        [
            .. bones.Select(
                (bone, index) =>
                {
                    Matrix4x4.Invert(rest[index], out var fromRest);
                    return fromRest * bone.LocalToWorld;
                }
            ),
        ];

    /// <summary>
    /// A triangle's facing as the shader places its corners, of unit length or none where it has no area, and the sum
    /// of the normals that it is shaded by there.
    /// </summary>
    public static (Vector3 Normal, Vector3 Shaded) Face(IReadOnlyList<MeshVertex> corners, Matrix4x4[] skin)
    {
        var placed = corners.Select(vertex => Vector3.Transform(vertex.Position, vertex.Bones.Place(skin))).ToArray();
        var face = Vector3.Cross(placed[1] - placed[0], placed[2] - placed[0]);
        var shaded = corners.Aggregate(
            Vector3.Zero,
            (sum, vertex) => sum + Vector3.TransformNormal(vertex.Normal, vertex.Bones.Place(skin))
        );
        return (face.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(face), shaded);
    }

    /// <summary>The indices of the mesh's corners that are chosen.</summary>
    public static int[] Corners(Mesh mesh, Func<MeshVertex, bool> chosen) =>
        [.. mesh.Vertices.Index().Where(each => chosen(each.Item)).Select(each => each.Index)];

    /// <summary>
    /// How far each of the corners lies outside the skin of the cover nearest to it, along that skin's outward normal;
    /// none where it lies inside.
    /// </summary>
    public static float[] Outside(Mesh mesh, int[] corners, int[] cover, Matrix4x4[] skin)
    {
        var coverAt = cover.Select(each => Placed(mesh.Vertices[each], skin)).ToArray();
        var coverFaces = cover
            .Select(each =>
                Vector3.Normalize(
                    Vector3.TransformNormal(mesh.Vertices[each].Normal, mesh.Vertices[each].Bones.Place(skin))
                )
            )
            .ToArray();
        return
        [
            .. corners.Select(corner =>
            {
                var at = Placed(mesh.Vertices[corner], skin);
                var nearest = Enumerable
                    .Range(0, cover.Length)
                    .MinBy(each => Vector3.DistanceSquared(coverAt[each], at));
                return Math.Max(0, Vector3.Dot(at - coverAt[nearest], coverFaces[nearest]));
            }),
        ];
    }

    /// <summary>Where a corner stands in the pose, as the shader places it.</summary>
    public static Vector3 Placed(MeshVertex vertex, Matrix4x4[] skin) =>
        Vector3.Transform(vertex.Position, vertex.Bones.Place(skin));
}
