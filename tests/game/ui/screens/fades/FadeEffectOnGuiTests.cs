/*
 * Runs FadeEffectOnGui over a spawned cover image and steps the world to see the result. One test
 * follows the cover through a whole fade, the other starts a second fade during the first. FadeOut
 * takes the black away and FadeIn brings it.
 */
namespace Tavrel.Tests;

public sealed class FadeEffectOnGuiTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_cover_is_drawn_only_while_the_fade_holds_some_black()
    {
        var fade = _world
            .Spawn(
                "components: [FadeEffectOnGui: {fadeTexture: '@cover', startDelay: 0}]\nchildren: [{id: cover, rect: {}, components: [Image]}]"
            )
            .Require<FadeEffectOnGui>();
        var cover = fade.Owner.GetBelow<Image>()!;
        _world.Step();
        // With no black to show, the image is switched off, not just made transparent.
        Assert.False(cover.Enabled);

        fade.FadeInstantly();
        _world.Step();
        Assert.True(cover.Enabled);
        Assert.Equal(Colour.Black, cover.Colour);

        fade.FadeOut(0.5f);
        _world.Run(0.6f);
        Assert.False(cover.Enabled);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(false, true, true)]
    public void A_second_fade_while_one_runs_is_ignored_and_only_one_the_other_way_is_a_clash(
        bool firstUncovers,
        bool secondUncovers,
        bool warned
    )
    {
        var fade = _world
            .Spawn(
                "components: [FadeEffectOnGui: {fadeTexture: '@cover', startDelay: 0}]\nchildren: [{id: cover, rect: {}, components: [Image]}]"
            )
            .Require<FadeEffectOnGui>();
        _world.Step();

        Fade(fade, firstUncovers, 1);
        _world.Run(0.5f);
        // Were this 0.1 s fade to replace the first, it would be over after the 0.2 s that follow.
        // The first has then run 0.7 s of its 1 s, so InProgress tells the two apart.
        Fade(fade, secondUncovers, 0.1f);
        _world.Run(0.2f);

        Assert.True(fade.InProgress, "the first fade runs on to its end");
        Assert.Equal(warned, _world.Log.Any(entry => entry.Kind == LogKind.Warning));
    }

    private static void Fade(FadeEffectOnGui fade, bool uncovers, float seconds)
    {
        if (uncovers)
            fade.FadeOut(seconds);
        else
            fade.FadeIn(seconds);
    }
}
