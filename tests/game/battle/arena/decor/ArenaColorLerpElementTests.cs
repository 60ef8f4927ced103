/*
 * Checks that the arena lights blend from each listed colour to the next, taking timeToLerp for
 * each pair, and turn back at the end of the list. The blended colour must also reach the model's
 * material. Lists and times that cannot be blended must show up as reported failures. Lights
 * spawns a model with the component in the test's own world, and AssertNear compares colours with
 * some slack.
 */
using System.Numerics;

namespace Tavrel.Tests;

public sealed class ArenaColorLerpElementTests
{
    /// <summary>
    /// The inner quotes are needed because YAML would read a bare # after a space as the start of a
    /// comment.
    /// </summary>
    private const string Red = "\"#FF0000\"";
    private const string Blue = "\"#0000FF\"";
    private const string Green = "\"#00FF00\"";

    /// <summary>
    /// The raw string stops inside the open colors list; the joined colours and the closing
    /// brackets complete it, so any number of colours can be passed.
    /// </summary>
    private static ArenaColorLerpElement Lights(TestWorld world, params string[] colours) =>
        world
            .Spawn(
                """
                components:
                  - Model: {mesh: {solids: [Block: {size: 1}]}}
                  - ArenaColorLerpElement: {elements: ["@:Model"], colorShaderId: _Color, timeToLerp: 1, colors: [
                """
                    + string.Join(", ", colours)
                    + "]}"
            )
            .Require<ArenaColorLerpElement>();

    // Red to blue to green, then back through blue to red.
    [Theory]
    [InlineData(0.5f, "#800080")]
    [InlineData(1.5f, "#008080")]
    [InlineData(2.5f, "#008080")]
    [InlineData(3.5f, "#800080")]
    [InlineData(4.5f, "#800080")]
    public void Colours_run_to_the_end_of_the_list_and_back(float seconds, string colour)
    {
        using var world = new TestWorld();
        var lights = Lights(world, Red, Blue, Green);

        // At 1.5 s the second pair is half done, and half blue with half green is #008080. At 2.5
        // s the same pair is half done on the way back, which gives the same colour.
        world.Run(seconds);

        AssertNear(colour, lights.Current);
        Assert.Equal(lights.Current, lights.Require<Model>().Material.Colour);
    }

    [Theory]
    [InlineData(0.5f, "#800080")]
    [InlineData(1.5f, "#800080")]
    [InlineData(2.25f, "#BF0040")]
    public void Two_colours_alternate(float seconds, string colour)
    {
        using var world = new TestWorld();
        var lights = Lights(world, Red, Blue);

        // At 2.25 s the third leg, red to blue again, is a quarter done: three quarters of red is
        // BF and a quarter of blue is 40.
        world.Run(seconds);

        AssertNear(colour, lights.Current);
    }

    [Fact]
    public void One_colour_is_too_few_and_is_reported()
    {
        using var world = new TestWorld();
        Lights(world, Red);

        world.Run(1);

        Assert.Contains(
            world.TakeFailures(),
            entry => entry.Message.Contains(ArenaColorLerpElement.TooFewColoursError)
        );
    }

    [Fact]
    public void A_pair_that_takes_no_time_is_reported_and_the_lights_stay_as_they_are()
    {
        using var world = new TestWorld();
        // Spawned here because Lights fixes timeToLerp at 1. The three dollar signs make only
        // triple braces insert a value, so YAML's own braces stay as text.
        var lights = world
            .Spawn(
                $$$"""
                components:
                  - Model: {mesh: {solids: [Block: {size: 1}]}}
                  - ArenaColorLerpElement: {elements: ["@:Model"], colorShaderId: _Color, timeToLerp: 0, colors: [{{{Red}}}, {{{Blue}}}]}
                """
            )
            .Require<ArenaColorLerpElement>();

        world.Run(1);

        Assert.Contains(world.TakeFailures(), entry => entry.Message.Contains(ArenaColorLerpElement.NoTimeError));
        // The default value shows that no colour was ever set, not even the first of the list.
        Assert.Equal(default, lights.Current);
    }

    // Each change of pair spends a frame at its start, so the colours fall a little behind the clock.
    private static void AssertNear(string expected, Colour actual)
    {
        // Parsing is asserted first, so a mistyped expected colour fails here and does not pass
        // for a wrong blend.
        Assert.True(Colour.TryParse(expected, out var colour));
        Assert.True(Vector4.Distance(colour.Channels, actual.Channels) < 0.15f, $"expected {expected}, got {actual}");
    }
}
