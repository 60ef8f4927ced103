/*
 * Checks how the cutscene controller lists the shots of a pose from the state names in its guide's
 * animator graph. The scene is spawned from inline text, so the graph holds just the states the
 * test needs.
 */
namespace Tavrel.Tests;

public sealed class CutsceneControllerTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void The_shots_of_a_pose_are_its_numbered_states_up_to_the_first_gap()
    {
        var cutscene = _world
            .Spawn(
                """
                components:
                  - CutsceneController: {guide: "@guide:Animator"}
                children:
                  - id: guide
                    components:
                      - Animator:
                          graph:
                            states:
                              F_Win_01_Left_1: {clip: {length: 1, tracks: {}}}
                              F_Win_01_Left_2: {clip: {length: 1, tracks: {}}}
                              F_Win_01_Left_4: {clip: {length: 1, tracks: {}}}
                              M_Win_01_Left_1: {clip: {length: 1, tracks: {}}}
                """
            )
            .Require<CutsceneController>();

        // Numbering is followed from _1 and stops at the missing _3, so _4 is left out although it
        // exists. The M_ state has another prefix and does not count.
        Assert.Equal(["F_Win_01_Left_1", "F_Win_01_Left_2"], cutscene.GuideStates("F_Win_01_Left"));
        // A pose with no _1 state gives an empty list, not a failure.
        Assert.Empty(cutscene.GuideStates("F_Win_02_Left"));
    }
}
