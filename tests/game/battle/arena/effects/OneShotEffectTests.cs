/*
 * Checks two kinds of pooled effect in a small test world: one that hands itself back to its pool
 * when its time is up, and one that shows the child belonging to its chosen configuration. The
 * constructor spawns a pool manager with a pool for each template and registers it in the shared
 * container before the first step. The tests then spawn by template name and read whether the
 * objects are active.
 */
using Tavrel.Engine;

namespace Tavrel.Tests;

public sealed class OneShotEffectTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly PoolManager _pools;

    public OneShotEffectTests()
    {
        GameInitState.InitComplete = true;
        _pools = _world
            .Spawn(
                """
                components: [PoolManager: {pools: [{template: "@Puff", size: 1}, {template: "@Looks", size: 1}]}]
                templates:
                  Puff: {components: [CompositeVFX: {timeToShow: 1}]}
                  Looks:
                    components:
                      - ConfigurableVFX:
                          timeToShow: 1
                          configurations: [{configurationType: Normal, activeEffect: "@Plain"}, {configurationType: Trail, activeEffect: "@Streak"}]
                    children: [{id: Plain, name: Plain}, {id: Streak, name: Streak}]
                """
            )
            .Require<PoolManager>();
        ContainerHolder.Container.RegisterInstance(_pools);
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(0.6f)]
    public void An_effect_goes_back_to_its_pool_a_whole_lifetime_after_its_last_play(float playedAgainAfter)
    {
        var puff = _pools.Spawn("Puff")!;
        var effect = puff.Require<CompositeVFX>();
        effect.Play();
        if (playedAgainAfter > 0)
        {
            _world.Run(playedAgainAfter);
            effect.Play();
        }

        // With 0.6 the checks fall 1.5 and 1.7 seconds after the first play. Being still shown at
        // 1.5 proves that the second play restarted the one-second lifetime, which otherwise would
        // have run out at 1.
        _world.Run(0.9f);
        var shownBefore = puff.IsActive;
        _world.Run(0.2f);

        Assert.True(shownBefore);
        Assert.False(puff.IsActive);
    }

    [Theory]
    [InlineData(ConfigurationType.Normal, true, false)]
    [InlineData(ConfigurationType.Trail, false, true)]
    [InlineData((ConfigurationType)7, false, false)]
    public void A_configurable_effect_shows_only_the_parts_of_its_configuration(
        ConfigurationType type,
        bool plain,
        bool streak
    )
    {
        var looks = _pools.Spawn("Looks")!;
        var effect = looks.Require<ConfigurableVFX>();

        effect.Initialize(type);

        Assert.Equal((plain, streak), (looks.FindChild("Plain")!.IsActive, looks.FindChild("Streak")!.IsActive));
        // The template has no entry for the cast value 7, so for it both children must be hidden
        // and the effect must deny having it.
        Assert.Equal(type is ConfigurationType.Normal or ConfigurationType.Trail, effect.HasConfiguration(type));
    }
}
