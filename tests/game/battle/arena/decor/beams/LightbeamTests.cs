/*
 * Checks the geometry of the light cone: how many corners and triangles it has, how it widens with
 * depth, and which way its surfaces face. GenerateMesh returns one surface, outer or reversed, for
 * direct inspection, while GenerateBeam puts both together in the Model's mesh.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class LightbeamTests
{
    [Fact]
    public void A_beam_of_four_sides_and_one_band_has_ten_corners_and_eight_triangles_a_surface()
    {
        using var world = new TestWorld();
        var beam = world.Add<Lightbeam>(each => each.Settings = new() { Subdivisions = 4, SubdivisionsHeight = 1 });

        var outer = beam.GenerateMesh(false);
        beam.GenerateBeam();
        var both = beam.Require<Model>().Mesh!;

        // Ten corners are two rings of five, one more than the four sides. Four sides of two
        // triangles make 24 indices, and the whole beam has twice as much of each.
        Assert.Equal((10, 24), (outer.Vertices.Count, outer.Parts[0].Count));
        Assert.Equal((20, 48), (both.Vertices.Count, both.Parts.Sum(part => part.Count)));
    }

    [Fact]
    public void The_cone_widens_from_the_lamp_down_to_its_far_end()
    {
        using var world = new TestWorld();
        var beam = world.Add<Lightbeam>(each =>
            each.Settings = new()
            {
                RadiusTop = 1,
                RadiusBottom = 3,
                Length = 8,
            }
        );

        var mesh = beam.GenerateMesh(false);

        // Rounding the height puts corners that differ by float error into one ring. GroupBy keeps
        // the order of first appearance, so First is the lamp's end only as long as the mesh is
        // built from there.
        var rings = mesh.Vertices.GroupBy(vertex => MathF.Round(vertex.Position.Y, 3)).ToList();
        Assert.Equal(beam.SubdivisionsHeight + 1, rings.Count);
        Assert.All(rings.First(), vertex => Assert.Equal(1, vertex.Position.XZ().Length(), 3));
        Assert.All(rings.Last(), vertex => Assert.Equal(3, vertex.Position.XZ().Length(), 3));
        Assert.Equal(-8, rings.Last().Key, 3);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, -1)]
    public void The_outer_surface_faces_away_from_the_axis_and_the_inner_toward_it(bool reversed, float side)
    {
        using var world = new TestWorld();
        var mesh = world.Add<Lightbeam>().GenerateMesh(reversed);

        foreach (var triangle in mesh.Parts[0].Chunk(3))
        {
            var (a, b, c) = (mesh.Vertices[triangle[0]], mesh.Vertices[triangle[1]], mesh.Vertices[triangle[2]]);
            // The cross product of two edges follows the order of the corners, so its sign against
            // the outward direction shows which side the triangle faces.
            var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            // The sum points the same way as the triangle's centre, and only the sign is used, so
            // dividing by three is not needed.
            var outward = (a.Position + b.Position + c.Position).XZ();
            Assert.Equal(side, MathF.Sign(Vector2.Dot(face.XZ(), outward)));
            // The stored normal must agree with the winding.
            Assert.Equal(side, MathF.Sign(Vector2.Dot(a.Normal.XZ(), a.Position.XZ())));
        }
    }
}

file static class Flat
{
    /// <summary>
    /// Drops the height, which leaves the offset from the beam's vertical axis.
    /// </summary>
    public static Vector2 XZ(this Vector3 point) => new(point.X, point.Z);
}
