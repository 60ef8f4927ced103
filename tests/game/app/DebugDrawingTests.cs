/*
 * Checks how long Debug.DrawLine shows a line and where Debug.DrawRay puts one. A test draws, lets
 * the world run, and reads the items of the camera's view through Lines.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class DebugDrawingTests : IDisposable
{
    private readonly TestWorld _world = TestWorld.WithContent();
    private readonly DrawList _list = new();

    /// <summary>
    /// Lines reads the first view, so the scene needs a camera.
    /// </summary>
    public DebugDrawingTests() => _world.Spawn("components: [Camera]");

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, 0, 1 / 60f)]
    [InlineData(1, 0.9f, 1.1f)]
    public void A_line_is_drawn_for_its_real_seconds_or_else_for_one_frame(float duration, float shown, float gone)
    {
        global::Debug.DrawLine(new(0, 0, 5), new(1, 0, 5), Colour.White, duration);
        _world.Run(shown);
        var drawnAtFirst = Lines().Length;
        // Runs only the remaining time, so the total is "gone" seconds: 0.9 and then 0.2 for the
        // longer line.
        _world.Run(gone - shown);

        Assert.Equal((1, 0), (drawnAtFirst, Lines().Length));
    }

    [Fact]
    public void A_ray_goes_from_its_start_along_its_direction()
    {
        global::Debug.DrawRay(new(2, 1, 5), new(0, 3, 0), Colour.White, 1);

        var ends = Assert.Single(Lines()).Mesh.Vertices.Select(vertex => vertex.Position).ToArray();

        // The second argument is a direction, not an end point: from y = 1 by 3 gives 4.
        Assert.Equal((1, 4), (ends.Min(end => end.Y), ends.Max(end => end.Y)));
        Assert.All(ends, end => Assert.Equal(2, end.X, tolerance: 0.01));
    }

    private DrawItem[] Lines()
    {
        _list.Fill(_world.World);
        return _list.Views[0].Items.ToArray();
    }
}
