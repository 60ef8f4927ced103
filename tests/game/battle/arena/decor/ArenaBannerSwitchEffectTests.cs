namespace Tavrel.Tests;

public sealed class ArenaBannerSwitchEffectTests
{
    private const string Banner = """
        components:
          - Model: {mesh: {solids: [Block: {size: [1, 4, 0]}]}}
          - ArenaBannerSwitchEffect: {target: "@", steps: 4, lerpTime: 1, delay: 1, interpolateX: $(x), interpolateY: $(y)}
        params: {x: false, y: true}
        """;

    // Each panel slides in over a second and stays for a second; after the last, the strip starts again from 0.
    [Theory]
    [InlineData(0.5f, 0.125f)]
    [InlineData(1.5f, 0.25f)]
    [InlineData(2.5f, 0.375f)]
    [InlineData(6.5f, 0.875f)]
    [InlineData(7.5f, 1f)]
    [InlineData(8.5f, 0.125f)]
    public void A_banner_of_four_panels_slides_a_quarter_at_a_time_and_starts_over(float seconds, float offset)
    {
        using var world = new TestWorld();
        var banner = world.Spawn(Banner).Require<ArenaBannerSwitchEffect>();

        world.Run(seconds);

        Assert.Equal(0, banner.Offset.X);
        // Each slide spends a frame at its start, so the strip falls a little behind the clock.
        Assert.Equal(offset, banner.Offset.Y, 0.03f);
        Assert.Equal(banner.Offset, banner.Require<Model>().Material.Offset);
    }

    [Fact]
    public void A_banner_with_no_axis_says_so_and_stays_still()
    {
        using var world = new TestWorld();
        var banner = world.Spawn(Banner.Replace("y: true", "y: false")).Require<ArenaBannerSwitchEffect>();

        world.Run(2);

        Assert.Contains(world.TakeFailures(), entry => entry.Message.Contains(ArenaBannerSwitchEffect.NoAxisError));
        Assert.Equal(default, banner.Offset);
    }
}
