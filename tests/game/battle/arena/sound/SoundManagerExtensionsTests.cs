/*
 * Checks the crossfade between two sounds and the playing of a sound by name. Each test opens its
 * own world with the game's content and closes it at the end. The crossfade tests start the intro
 * loop first, so that there is a sound to fade out, and then run 1.2 s, longer than the fade of
 * one second.
 */
namespace Tavrel.Tests;

public sealed class SoundManagerExtensionsTests
{
    private const string Intro = "CrowdIntroLoop";
    private const string Bout = "CrowdBoutLoop";

    /// <summary>
    /// The refused cases are an empty name, a missing one and the same name twice.
    /// </summary>
    [Theory]
    [InlineData("", Bout)]
    [InlineData(Intro, null)]
    [InlineData(Intro, Intro)]
    public void A_crossfade_without_two_different_names_says_so_and_changes_nothing(string? from, string? to)
    {
        using var world = TestWorld.WithContent();
        var audio = world.World.Get<Audio>();
        audio.Play(Intro);

        audio.CrossfadeGroups(from, to, 0.5f, 1);
        world.Run(1.2f);

        Assert.Contains(world.Log, entry => entry.Message == SoundManagerExtensions.CrossfadeError);
        Assert.Equal(1, audio.Group(Intro).Volume);
        Assert.False(audio.Group(Bout).IsPlaying);
    }

    [Fact]
    public void A_crossfade_takes_one_sound_out_and_brings_the_other_in_to_its_target()
    {
        using var world = TestWorld.WithContent();
        var audio = world.World.Get<Audio>();
        audio.Play(Intro);

        audio.CrossfadeGroups(Intro, Bout, 0.5f, 1);
        // Read before time passes: the new sound has to begin at silence and rise to 0.5.
        var startsSilent = audio.Group(Bout).Volume;
        world.Run(1.2f);

        Assert.Equal(0, startsSilent);
        Assert.Equal(0, audio.Group(Intro).Volume);
        Assert.Equal(0.5f, audio.Group(Bout).Volume, 0.001f);
        Assert.True(audio.Group(Bout).IsPlaying);
    }

    [Fact]
    public void Playing_an_empty_name_plays_nothing_and_says_so()
    {
        using var world = TestWorld.WithContent();
        var audio = world.World.Get<Audio>();
        List<string> played = [];
        audio.Played += played.Add;

        // The refused name gives false and must not raise Played, so only CrowdWin is in the list.
        Assert.False(audio.PlaySound(""));
        Assert.True(audio.PlaySound("CrowdWin"));
        Assert.Equal(["CrowdWin"], played);
    }
}
