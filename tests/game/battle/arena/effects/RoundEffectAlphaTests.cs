/*
 * Checks that the alpha of a RoundEffectAlpha reaches the images below it, both as authored and
 * after a change in code. The world is stepped before each reading.
 */
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class RoundEffectAlphaTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void An_animated_alpha_reaches_every_picture_below_it()
    {
        var zone = _world.Spawn(
            """
            rect: {}
            components: [Canvas, RoundEffectAlpha: {alpha: 0.5}]
            children:
              - {rect: {}, components: [Image: {colour: "#FF0000"}]}
              - {rect: {}, children: [{rect: {}, components: [Image]}]}
            """
        );
        _world.Step();
        var atStart = Alphas(zone);

        zone.Require<RoundEffectAlpha>().Alpha = 0.2f;
        _world.Step();

        Assert.Equal([0.5f, 0.5f], atStart);
        Assert.Equal([0.2f, 0.2f], Alphas(zone));
    }

    /// <summary>
    /// Searches at every depth: the zone has one image as a child and one as a grandchild, hence
    /// two values in each expected list.
    /// </summary>
    private static List<float> Alphas(SceneObject zone) => [.. zone.GetAllBelow<Image>().Select(image => image.Alpha)];
}
