using System.Numerics;

namespace Tavrel;

/// <summary>Merges several meshes, each placed by its own matrix, into one that draws in a single call.</summary>
public static class MeshCombineUtility
{
    /// <summary>Everything in one part, triangles in the order given.</summary>
    /// <exception cref="InvalidOperationException">The sum passes the vertices that one mesh can hold.</exception>
    public static Mesh Combine(IReadOnlyList<MeshInstance> instances)
    {
        var combined = new Mesh();
        combined.Parts.Add([]);
        foreach (var instance in instances)
        {
            var first = combined.Vertices.Count;
            if (first + instance.Mesh.Vertices.Count > Mesh.MostVertices)
                throw new InvalidOperationException(
                    $"a mesh holds at most {Mesh.MostVertices} vertices: combine fewer"
                );

            var turn = Matrix4x4.CreateFromQuaternion(Rotation(instance.Transform));
            foreach (var vertex in instance.Mesh.Vertices)
                combined.Vertices.Add(
                    vertex with
                    {
                        Position = Vector3.Transform(vertex.Position, instance.Transform),
                        Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turn)),
                    }
                );

            if (instance.SubMeshIndex < instance.Mesh.Parts.Count)
                foreach (var index in instance.Mesh.Parts[instance.SubMeshIndex])
                    combined.Parts[0].Add((ushort)(index + first));
        }

        combined.MarkChanged();
        return combined;
    }

    private static Quaternion Rotation(Matrix4x4 matrix) =>
        Matrix4x4.Decompose(matrix, out _, out var rotation, out _) ? rotation : Quaternion.Identity;

    /// <summary>A mesh, the part of it to take, and where to place it.</summary>
    public readonly record struct MeshInstance(Mesh Mesh, int SubMeshIndex, Matrix4x4 Transform);
}
