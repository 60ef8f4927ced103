/*
 * Tests that ArenaObjectReplacer shows one of two object sets according to the camera that is
 * rendering. The single test starts a level, spawns the rig, then raises the battle event, pushes
 * a cutscene camera and removes it, comparing both active flags at each stage. After each of those
 * three changes the world is stepped once before the flags are read.
 */
using S;
using static S.CampaignCameraType;

namespace Tavrel.Tests;

public sealed class ArenaObjectReplacerTests : ArenaCameraTest
{
    // A fight camera and a cutscene camera, and one object of each set.
    private const string Rig = """
        children:
          - tag: FightingCameraSelector
            components:
              - FightingCameraSelector:
                  camerasMap: [{type: CampaignCameraTypeRegular, cam: "@fight:Camera", id: ArenaTrackId_1}]
                  defaultCamera: "@fight:Camera"
            children:
              - {id: fight, name: fight, components: [Camera, CameraStackNode]}
          - {id: cutscene, name: cutscene, components: [Camera, CameraStackNode]}
          - name: Replacer
            components: [ArenaObjectReplacer: {ingameObjs: ["@ingame"], cutsceneObjs: ["@staged"]}]
          - {id: ingame, name: ingame}
          - {id: staged, name: staged}
        """;

    [Fact]
    public void The_fight_set_shows_while_the_fight_camera_renders_and_the_cutscene_set_otherwise()
    {
        PlayLevel(CampaignCameraTypeRegular, ArenaTrackId.ArenaTrackId_1);
        var rig = SpawnRig(Rig);
        var (ingame, staged) = (rig.FindChild("ingame")!, rig.FindChild("staged")!);
        Assert.Equal((false, true), (ingame.IsActive, staged.IsActive));

        // Until this event the staged object shows, although no cutscene camera has been pushed.
        Raise(nameof(GameBBMediator.OnBattlePrepare));
        World.Step();
        Assert.Equal((true, false), (ingame.IsActive, staged.IsActive));

        var cutscene = rig.FindChild("cutscene")!.Require<Camera>();
        Stack.Push(cutscene);
        World.Step();
        Assert.Equal((false, true), (ingame.IsActive, staged.IsActive));

        // No second battle event is raised, so taking the camera off the stack must itself bring
        // the fight set back.
        Stack.RemoveCamera(cutscene);
        World.Step();
        Assert.Equal((true, false), (ingame.IsActive, staged.IsActive));
    }
}
