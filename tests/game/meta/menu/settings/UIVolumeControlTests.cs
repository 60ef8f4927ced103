/*
 * Checks how the volume component reads the stored hit-sound preference and passes volume changes
 * on to the audio buses, each case in its own TestWorld.
 */
namespace Tavrel.Tests;

public sealed class UIVolumeControlTests
{
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void Only_a_stored_one_turns_the_hit_sound_on(int stored, bool on)
    {
        using var world = new TestWorld();
        // The preference is stored before the component is added, so the component starts from it.
        // A 2 counts as off just like 0.
        world.World.Preferences.SetInt(UIVolumeControl.HitSoundKey, stored);

        Assert.Equal(on, world.Add<UIVolumeControl>().HitSound);
    }

    [Fact]
    public void The_sound_setting_is_kept_within_range_and_sets_every_effects_bus_but_not_the_music()
    {
        using var world = new TestWorld();
        var control = world.Add<UIVolumeControl>();
        var audio = world.World.Get<Audio>();

        control.Sound = 1.5f;
        // Read before the next assignment overwrites it: 1.5 has been cut to 1.
        var above = control.Sound;
        control.Sound = 0.4f;
        control.Music = 0.8f;

        BusName[] effects = [BusName.Environment, BusName.Crowd, BusName.Character, BusName.UI];
        Assert.All(effects, bus => Assert.Equal(0.4f, audio.Bus(bus).Volume));
        Assert.Equal(0.8f, audio.Bus(BusName.Music).Volume);
        Assert.Equal(0.4f, world.World.Preferences.GetFloat(UIVolumeControl.SoundKey));
        Assert.Equal(1, above);
    }
}
