using System.Numerics;

namespace Tavrel.Tests;

public sealed class MotionTests
{
    [Theory]
    [InlineData("RotateBehaviour: {rotationAmount: [0, 30, 0]}")]
    [InlineData("RotateTransform: {speed: [0, 30, 0]}")]
    public void A_turning_object_turns_at_its_rate_in_degrees_a_second(string turner)
    {
        using var world = new TestWorld();
        var turning = world.Spawn($"components: [{turner}]");

        world.Run(3);

        Assert.Equal(90, turning.Transform.LocalEuler.Y, 0.5f);
    }

    [Fact]
    public void A_scrolling_texture_moves_by_its_rate_and_reaches_the_material()
    {
        using var world = new TestWorld();
        var strip = world.Spawn(
            "components: [Model: {mesh: {solids: [Block: {size: 1}]}}, ScrollBehaviour: {uvAnimationRate: [0.1, 0.5]}]"
        );

        world.Run(2);

        var offset = strip.Require<ScrollBehaviour>().UvOffset;
        Assert.Equal(0.2f, offset.X, 0.01f);
        Assert.Equal(1, offset.Y, 0.02f);
        Assert.Equal(offset, strip.Require<Model>().Material.Offset);
    }

    [Fact]
    public void A_wandering_object_moves_now_and_then_but_stays_near_where_it_began()
    {
        using var world = new TestWorld();
        var wanderer = world.Spawn(
            "position: [1, 2, 3]\ncomponents: [RandomPos: {updateTime: 0.1, maxRandomTime: 0.1, range: 0.2}]"
        );
        HashSet<Vector3> places = [];

        for (var step = 0; step < 120; step++)
        {
            world.Step();
            places.Add(wanderer.Transform.Position);
            Assert.InRange(
                Vector3.Distance(new(1, 2, 3), wanderer.Transform.Position),
                0,
                0.2f * MathF.Sqrt(3) + 1e-4f
            );
        }

        Assert.InRange(places.Count, 6, 21);
    }
}
