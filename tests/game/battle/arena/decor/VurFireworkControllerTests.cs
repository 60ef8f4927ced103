/*
 * Checks the timing of the firework show: emitters fire one by one, then all together after a
 * pause, and the show starts over whenever it is enabled. Each test spawns Show in its own world,
 * runs the clock to a moment between two firings and reads which emitters are playing or how many
 * sounds were heard.
 */
namespace Tavrel.Tests;

public sealed class VurFireworkControllerTests
{
    private const string Show = """
        components:
          - VurFireworkController: {mainFirework: "@first:Particles", fireworks: ["@first:Particles", "@second:Particles", "@third:Particles"]}
        children:
          - each: [{id: first}, {id: second}, {id: third}]
            id: $(id)
            components: [Particles: {playsOnEnable: false, duration: 0.2, burst: 5, lifetime: [0.3, 0.3]}]
        """;

    [Fact]
    public void The_emitters_fire_in_turn_half_a_second_apart()
    {
        using var world = new TestWorld();
        var emitters = Emitters(world.Spawn(Show));

        // At 0.25 s the emitter's 0.2 s duration is over, but its particles live for 0.3 s, so it
        // still counts as playing. Half a second later the second emitter is at the same age and
        // the first has died out.
        world.Run(0.25f);
        Assert.Equal([true, false, false], emitters.Select(each => each.IsPlaying));

        world.Run(0.5f);
        Assert.Equal([false, true, false], emitters.Select(each => each.IsPlaying));
    }

    [Fact]
    public void After_the_opening_run_all_fire_at_once()
    {
        using var world = new TestWorld();
        var emitters = Emitters(world.Spawn(Show));

        // Three emitters half a second apart, then the last one's duration and the pause.
        world.Run(1.5f + 0.2f + 0.7f + 0.1f);

        // All three fire together at about 2.4 s, and the extra 0.1 s lands inside their short
        // burst.
        Assert.All(emitters, each => Assert.True(each.IsPlaying));
    }

    [Fact]
    public void Each_enabling_starts_the_show_again_from_the_first_emitter()
    {
        using var world = new TestWorld();
        var show = world.Spawn(Show);
        var emitters = Emitters(show);
        // By 1.2 s the third emitter has had its turn, so finding only the first one playing later
        // can only come from a restart.
        world.Run(1.2f);

        show.IsActive = false;
        // A step while the show is inactive lets the world see it switched off before it is
        // switched on again.
        world.Step();
        show.IsActive = true;
        world.Run(0.25f);

        Assert.Equal([true, false, false], emitters.Select(each => each.IsPlaying));
    }

    [Fact]
    public void The_main_burst_is_heard_when_it_flares_and_when_it_dies_out()
    {
        using var world = new TestWorld();
        world.Write(
            "sounds/show.yaml",
            """
            asset: SoundBank
            sounds:
              Fireworks: {bus: Environment, variations: [{length: 0.1, layers: [{wave: noise, level: 0.1, decay: 0.05}]}]}
            """
        );
        var heard = 0;
        world.World.Get<Audio>().Played += name => heard += name == VurFireworkController.Sound ? 1 : 0;
        world.Spawn(Show);

        // Ends before the second emitter fires at 0.5 s, so both sounds belong to the main one:
        // its flare and its dying out.
        world.Run(0.45f);

        Assert.Equal(2, heard);
    }

    private static List<Particles> Emitters(SceneObject show) =>
        [.. show.Children.ToArray().Select(child => child.Require<Particles>())];
}
