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
        Assert.False(cover.Enabled);

        fade.FadeInstantly();
        _world.Step();
        Assert.True(cover.Enabled);
        Assert.Equal(Colour.Black, cover.Colour);

        fade.FadeOut(0.5f);
        _world.Run(0.6f);
        Assert.False(cover.Enabled);
    }
}
