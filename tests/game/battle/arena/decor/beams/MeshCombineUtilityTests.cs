/*
 * Checks that combining meshes transforms each one by its own matrix, shifts its triangle indices
 * past the corners already added, and refuses a total above Mesh.MostVertices.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class MeshCombineUtilityTests
{
    [Fact]
    public void Each_mesh_is_placed_by_its_matrix_and_its_triangles_follow_its_corners()
    {
        var triangle = new Mesh();
        triangle.Vertices.AddRange(
            new MeshVertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero, 0),
            new MeshVertex(Vector3.UnitX, Vector3.UnitY, Vector2.UnitX, 0),
            new MeshVertex(Vector3.UnitZ, Vector3.UnitY, Vector2.UnitY, 0)
        );
        triangle.AddTriangle(0, 0, 1, 2);
        // With these matrices the left one applies first: corner (1, 0, 0) turns to (0, 1, 0) and
        // then moves to (5, 1, 0). The other order would swing the offset round as well.
        var turnedAndMoved =
            Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(new Vector3(5, 0, 0));

        var both = MeshCombineUtility.Combine([new(triangle, 0, Matrix4x4.Identity), new(triangle, 0, turnedAndMoved)]);

        Assert.Equal([.. triangle.Parts[0], .. triangle.Parts[0].Select(index => (ushort)(index + 3))], both.Parts[0]);
        // Index 4 is the second copy's corner 1, as the first copy fills 0 to 2. Its normal turns
        // with the matrix but is not moved, and its Uv stays the same.
        AssertNear(new(5, 1, 0), both.Vertices[4].Position);
        AssertNear(-Vector3.UnitX, both.Vertices[4].Normal);
        Assert.Equal(Vector2.UnitX, both.Vertices[4].Uv);
    }

    [Theory]
    [InlineData(Mesh.MostVertices - 1, false)]
    [InlineData(Mesh.MostVertices, true)]
    public void A_sum_beyond_what_one_mesh_holds_is_refused(int firstVertices, bool refused)
    {
        // The second mesh adds one corner, so the first case fills a mesh exactly and is allowed,
        // while the other goes one over.
        var (big, one) = (new Mesh(), new Mesh());
        big.Vertices.AddRange(
            Enumerable.Repeat(new MeshVertex(Vector3.Zero, Vector3.UnitY, Vector2.Zero, 0), firstVertices)
        );
        one.Vertices.Add(new MeshVertex(Vector3.UnitX, Vector3.UnitY, Vector2.Zero, 0));

        var combine = () =>
            MeshCombineUtility.Combine([new(big, 0, Matrix4x4.Identity), new(one, 0, Matrix4x4.Identity)]);

        if (refused)
            Assert.Throws<InvalidOperationException>(combine);
        else
            Assert.Equal(Mesh.MostVertices, combine().Vertices.Count);
    }

    /// <summary>
    /// A quarter turn in floats leaves tiny remainders where zeros are expected, so exact equality
    /// would fail.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
