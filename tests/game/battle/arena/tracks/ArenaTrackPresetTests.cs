/*
 * Tests what ArenaTrackPreset settles for an arena: the track itself, the objects shown for that
 * track and the clips of the intro camera. Each test names a track through PlayLevel before it
 * spawns a preset from inline scene text. Objects and clips are checked only after the loading
 * screen's close event has been raised.
 */
using S;
using static S.CampaignCameraType;

namespace Tavrel.Tests;

public sealed class ArenaTrackPresetTests : ArenaCameraTest
{
    [Theory]
    [InlineData(3, new[] { 1, 2, 3 })]
    [InlineData(1, new[] { 1 })]
    public void A_level_that_asks_for_any_track_gets_one_of_the_arenas(int tracks, int[] expected)
    {
        PlayLevel(CampaignCameraTypeRegular, ArenaTrackId.ArenaTrackIdRandom);

        // Each spawn draws afresh. With an even draw over three tracks, the chance that 40 spawns
        // miss one is about 3 in ten million, so the set is compared whole; it is sorted because a
        // hash set promises no order.
        var seen = Enumerable
            .Range(0, 40)
            .Select(_ =>
                (int)
                    SpawnRig($"components: [ArenaTrackPreset: {{tracksNum: {tracks}}}]")
                        .Require<ArenaTrackPreset>()
                        .ArenaTrackId
            )
            .ToHashSet();

        Assert.Equal(expected, seen.Order());
    }

    /// <summary>
    /// Both dependents name track 2, so row 2 shows the plain object and the other rows the
    /// inverted one.
    /// </summary>
    [Theory]
    [InlineData(ArenaTrackId.ArenaTrackId_1, false, true)]
    [InlineData(ArenaTrackId.ArenaTrackId_2, true, false)]
    [InlineData(ArenaTrackId.ArenaTrackId_3, false, true)]
    [InlineData(ArenaTrackId.ArenaTrackId_5, false, true)]
    public void Track_objects_show_on_their_own_track_and_inverted_ones_on_every_other(
        ArenaTrackId track,
        bool ownShown,
        bool invertedShown
    )
    {
        PlayLevel(CampaignCameraTypeRegular, track);
        var arena = SpawnRig(
            """
            components: [ArenaTrackPreset: {tracksNum: 5}]
            children:
              - {components: [ArenaTrackDependent: {arenaTrackId: ArenaTrackId_2, sceneObjects: ["@own"]}]}
              - {components: [ArenaTrackDependent: {arenaTrackId: ArenaTrackId_2, invert: true, sceneObjects: ["@inverted"]}]}
              - {id: own, name: own}
              - {id: inverted, name: inverted}
            """
        );
        // Before the event both objects are hidden, the inverted one included.
        Assert.False(arena.FindChild("own")!.IsActive || arena.FindChild("inverted")!.IsActive);

        Raise(nameof(GameBBMediator.OnLoadingScreenClose));

        Assert.Equal(
            (ownShown, invertedShown),
            (arena.FindChild("own")!.IsActive, arena.FindChild("inverted")!.IsActive)
        );
    }

    [Theory]
    [InlineData("test2", new[] { "Kept1", "Kept2" })]
    [InlineData(Level, new[] { "Track2A", "Track2B" })]
    public void The_intro_plays_the_clips_kept_for_the_level_or_else_those_of_the_track(string level, string[] clips)
    {
        PlayLevel(CampaignCameraTypeRegular, ArenaTrackId.ArenaTrackId_2);
        // The id is replaced before the spawn. With test2 the two clips kept for that level
        // displace the track's own; the clip for test3 must not appear in either row.
        Mediator.CurrentLevelId = level;
        var arena = SpawnRig(
            $$"""
            components:
              - ArenaTrackPreset:
                  tracksNum: 2
                  introCameraClips: [{{Clip("Track1", 1)}}, {{Clip("Track2A", 2)}}, {{Clip("Track2B", 2)}}]
                  customCameraClips:
                    - {clip: {name: Kept1, length: 1}, levelId: test2}
                    - {clip: {name: Kept2, length: 1}, levelId: test2}
                    - {clip: {name: Elsewhere, length: 1}, levelId: test3}
            children:
              - {tag: IntroCamera, components: [Camera, ClipPlayer, IntroCamera]}
            """
        );

        Raise(nameof(GameBBMediator.OnLoadingScreenClose));

        Assert.Equal(clips, arena.GetBelow<IntroCamera>()!.AnimClips.Select(clip => clip.Name));
    }

    /// <summary>
    /// Doubled braces come out single: Clip("Track1", 1) gives {clip: {name: Track1, length: 1},
    /// trackId: ArenaTrackId_1}.
    /// </summary>
    private static string Clip(string name, int track) =>
        $"{{clip: {{name: {name}, length: 1}}, trackId: ArenaTrackId_{track}}}";
}
