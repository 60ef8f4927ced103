/*
 * Tests how ArenaStartPosController picks one start mark for each side from the marks below it.
 * Both tests spawn the same rig and differ in the track passed to PlayLevel, which has to be
 * called before the spawn: track 2 has marks for both sides, track 1 lacks one for the opponent.
 */
using S;
using static S.CampaignCameraType;

namespace Tavrel.Tests;

public sealed class ArenaStartPosControllerTests : ArenaCameraTest
{
    /// <summary>
    /// X alone tells the marks apart. Track 2 has two marks a side, so order decides between them,
    /// and the player's mark at -9 would stand out if the track were ignored.
    /// </summary>
    private const string Marks = """
        children:
          - {tag: ArenaTrackPreset, components: [ArenaTrackPreset: {tracksNum: 2}]}
          - tag: ArenaStartPosController
            components: [ArenaStartPosController]
            children:
              - {position: [-9, 0, 0], components: [ArenaStartPos: {sportsman: Player, id: ArenaTrackId_1}]}
              - {position: [-2, 0, 0], components: [ArenaStartPos: {sportsman: Player, id: ArenaTrackId_2}]}
              - {position: [-3, 0, 0], components: [ArenaStartPos: {sportsman: Player, id: ArenaTrackId_2}]}
              - {position: [2, 0, 0], components: [ArenaStartPos: {sportsman: Opponent, id: ArenaTrackId_2}]}
              - {position: [3, 0, 0], components: [ArenaStartPos: {sportsman: Opponent, id: ArenaTrackId_2}]}
        """;

    [Fact]
    public void Each_side_starts_on_the_first_of_its_marks_on_the_arenas_track()
    {
        PlayLevel(CampaignCameraTypeRegular, ArenaTrackId.ArenaTrackId_2);
        var marks = SpawnRig(Marks).GetBelow<ArenaStartPosController>()!;

        var active = marks.GetActiveStartPoses();

        // The player's candidates are -2 and -3 and the opponent's 2 and 3; the first listed wins.
        Assert.Equal(
            (-2f, 2f),
            (active[ArenaStartPosSportsman.Player].Position.X, active[ArenaStartPosSportsman.Opponent].Position.X)
        );
    }

    [Fact]
    public void A_track_without_a_mark_for_a_side_is_a_fault_that_names_both()
    {
        PlayLevel(CampaignCameraTypeRegular, ArenaTrackId.ArenaTrackId_1);
        var marks = SpawnRig(Marks).GetBelow<ArenaStartPosController>()!;

        var fault = Assert.Throws<InvalidOperationException>(marks.GetOpponentStartPos);

        Assert.Contains("Opponent", fault.Message);
        Assert.Contains("ArenaTrackId_1", fault.Message);
    }
}
