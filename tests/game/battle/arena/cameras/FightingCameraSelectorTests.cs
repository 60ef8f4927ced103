/*
 * Checks which camera the selector pushes on the stack when a battle is prepared. The choice goes
 * by the level's camera type together with the arena's track; the first bind in the map that fits
 * both wins, and the default camera stands in, with a reported failure, when none does. Prepare
 * sets the level, spawns the rig and raises OnBattlePrepare, after which the tests compare the
 * selector's UsedCamera with the stack.
 */
using S;
using static S.ArenaTrackId;
using static S.CampaignCameraType;

namespace Tavrel.Tests;

public sealed class FightingCameraSelectorTests : ArenaCameraTest
{
    // Binds in editor order: regular and training cameras on track 2, two regular ones on track 3.
    private const string Rig = """
        children:
          - {tag: ArenaTrackPreset, components: [ArenaTrackPreset: {tracksNum: 3}]}
          - tag: FightingCameraSelector
            components:
              - FightingCameraSelector:
                  camerasMap:
                    - {type: CampaignCameraTypeRegular, cam: "@regular2:Camera", id: ArenaTrackId_2}
                    - {type: CampaignCameraTypeTraining, cam: "@training2:Camera", id: ArenaTrackId_2}
                    - {type: CampaignCameraTypeRegular, cam: "@first3:Camera", id: ArenaTrackId_3}
                    - {type: CampaignCameraTypeRegular, cam: "@second3:Camera", id: ArenaTrackId_3}
                  defaultCamera: "@default:Camera"
            children:
              - {id: regular2, name: regular2, components: [Camera]}
              - {id: training2, name: training2, components: [Camera]}
              - {id: first3, name: first3, components: [Camera]}
              - {id: second3, name: second3, components: [Camera]}
              - id: default
                name: default
                components: [Camera]
                children: [{name: Outro, components: [Camera, ClipPlayer, OutroCamera]}]
        """;

    /// <summary>
    /// The two rows on track 2 differ only in type, so a match by track alone would fail one of
    /// them. Track 3 has two regular binds, and first3 wins because it is listed before second3.
    /// </summary>
    [Theory]
    [InlineData(CampaignCameraTypeTraining, ArenaTrackId_2, "training2")]
    [InlineData(CampaignCameraTypeRegular, ArenaTrackId_2, "regular2")]
    [InlineData(CampaignCameraTypeRegular, ArenaTrackId_3, "first3")]
    public void The_camera_of_the_levels_kind_on_the_arenas_track_is_pushed(
        CampaignCameraType type,
        ArenaTrackId track,
        string expected
    )
    {
        var selector = Prepare(type, track);

        Assert.Equal(expected, selector.UsedCamera?.Owner.Name);
        Assert.Same(selector.UsedCamera, Stack.TopCamera);
        Assert.Empty(World.TakeFailures());
    }

    [Fact]
    public void With_no_bind_for_the_kind_and_track_the_default_camera_is_used_and_the_track_named()
    {
        // The map has a training camera on track 2 and regular ones on track 3, but no single bind
        // with both the training type and track 3.
        var selector = Prepare(CampaignCameraTypeTraining, ArenaTrackId_3);

        Assert.Equal("default", selector.UsedCamera?.Owner.Name);
        Assert.Equal(
            "Camera with id ArenaTrackId_3 not found, using default",
            Assert.Single(World.TakeFailures()).Message
        );
        // The rig's one OutroCamera sits below the default camera, so the selector must have it
        // once that camera is in use.
        Assert.NotNull(selector.OutroCamera);
    }

    [Fact]
    public void A_new_preparation_takes_the_last_fight_camera_off_before_pushing_again()
    {
        var selector = Prepare(CampaignCameraTypeRegular, ArenaTrackId_2);

        // Prepare has already raised this event once. If the earlier camera were not taken off,
        // the stack would now hold it twice.
        Raise(nameof(GameBBMediator.OnBattlePrepare));

        // This form demands that the used camera occurs exactly once; the next one demands that
        // nothing else is on the stack.
        Assert.Single(Stack.Cameras, selector.UsedCamera);
        Assert.Single(Stack.Cameras);
    }

    private FightingCameraSelector Prepare(CampaignCameraType type, ArenaTrackId track)
    {
        PlayLevel(type, track);
        var rig = SpawnRig(Rig);
        // The selector makes its choice on this event, so the level must be set and the rig
        // spawned before it is raised.
        Raise(nameof(GameBBMediator.OnBattlePrepare));
        return rig.GetBelow<FightingCameraSelector>()!;
    }
}
