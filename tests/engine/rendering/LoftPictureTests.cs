/*
 * Spawns a tube whose stations stand one metre apart and checks the vertical picture coordinate,
 * Uv.Y, of its vertices. Each case is a comma-separated list of rows, where "-" means that the
 * station gives none; Tube turns the list into YAML and the world spawns it. The tests then pick
 * rings out of the finished mesh by height, so a station's index doubles as its Y position.
 */
namespace Tavrel.Tests;

/// <summary>Where a tube's rings lie down the pictures of its material.</summary>
public sealed class LoftPictureTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();

    public void Dispose() => _world.Dispose();

    // A tube up through five stations, one a metre above the next, of which some say their row on the pictures.
    private static string Tube(string rows)
    {
        // Each entry becomes one station line that carries its own sixteen spaces, because the raw
        // string below strips indentation from its own text but not from what is inserted.
        var given = rows.Split(',');
        var stations = string.Join(
            "\n",
            given.Select(
                (row, index) =>
                    $"                - {{at: [0, {index}, 0], radius: 0.1{(row == "-" ? "" : ", row: " + row)}}}"
            )
        );
        return $"""
            components:
              - Model:
                  mesh:
                    solids:
                      - Loft:
                          sides: 4
                          steps: 2
                          stations:
            {stations}
            """;
    }

    /// <summary>
    /// Without a row the first station takes 0 and the last 1. In the second case the 0.7 left
    /// above 0.3 is split over three gaps, giving 0.533 and 0.767.
    /// </summary>
    [Theory]
    [InlineData("-,-,-,-,-", "0,0.25,0.5,0.75,1")]
    [InlineData("-,0.3,-,-,-", "0,0.3,0.533,0.767,1")]
    [InlineData("-,0.1,-,0.4,-", "0,0.1,0.25,0.4,1")]
    [InlineData("0.2,-,-,-,0.6", "0.2,0.3,0.4,0.5,0.6")]
    public void Rings_lie_at_the_rows_their_stations_give_and_evenly_between(string rows, string expected)
    {
        var mesh = _world.Spawn(Tube(rows)).Require<Model>().Mesh!;
        var wanted = expected.Split(',').Select(float.Parse).ToArray();

        for (var station = 0; station < wanted.Length; station++)
        {
            // Two steps per span put rings at half metres too, which the narrow tolerance keeps
            // out.
            var ring = mesh.Vertices.Where(vertex => MathF.Abs(vertex.Position.Y - station) < 1e-4f).ToList();
            Assert.NotEmpty(ring);
            Assert.All(ring, vertex => Assert.Equal(wanted[station], vertex.Uv.Y, 3));
        }

        // Halfway between two stations, halfway between their rows.
        var middle = mesh.Vertices.Where(vertex => MathF.Abs(vertex.Position.Y - 0.5f) < 1e-4f).ToList();
        Assert.All(middle, vertex => Assert.Equal((wanted[0] + wanted[1]) / 2, vertex.Uv.Y, 3));
    }

    [Fact]
    public void Rows_that_fall_from_one_station_to_the_next_are_a_fault_of_the_file()
    {
        var fault = Assert.ThrowsAny<Exception>(() => _world.Spawn(Tube("-,0.6,0.4,-,-")));

        Assert.Contains("rows on the pictures rise", fault.Message);
    }
}
