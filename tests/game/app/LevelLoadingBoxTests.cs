/*
 * Drives the box that asks before a level is loaded, from its buttons to the start of the bout.
 * LoadLevel only marks the box as loading; the callback runs on the next step, and the box lives
 * on until the bout's loading screen is there.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests;

public sealed class LevelLoadingBoxTests : BoutTest
{
    [Fact]
    public void The_box_loads_its_level_once_on_the_next_frame_and_closes_when_the_bouts_loading_screen_opens()
    {
        var box = MessageBoxLoadLevelScreen.Show("test1", MessageBoxLoadLevelScreen.Template);
        List<string> loaded = [];

        box.LoadLevel(level => Load(level, loaded));
        box.LoadLevel(level => Load(level, loaded));
        var atOnce = (((MessageBoxLoadLevelContext)box.ViewModel).IsLoading, loaded.Count, box.Owner.IsActiveInScene);
        World.Step();
        var afterAFrame = loaded.ToArray();
        // Waits at most 600 steps, so a box that never closes fails the test instead of hanging
        // it.
        for (var step = 0; step < 600 && box.IsAlive; step++)
            World.Step();

        Assert.Equal((true, 0, true), atOnce);
        Assert.Equal(["test1"], afterAFrame);
        Assert.False(box.IsAlive);
        Assert.NotNull(Service<KorvoLib.UI.Gui>().Get<RepertuarScreenTemp>());
    }

    [Fact]
    public void A_press_outside_the_buttons_does_not_hide_the_box()
    {
        var box = MessageBoxLoadLevelScreen.Show("test1", MessageBoxLoadLevelScreen.Template);
        var taps = 0;
        box.Setup("start_battle_text", "", "common_yes", null, null, null, () => taps++);

        World.Click(Display.LogicalSize / 2 + new System.Numerics.Vector2(0, 300));

        // The press does reach the last callback given to Setup, yet the box stays active.
        Assert.Equal((1, true), (taps, box.Owner.IsActiveInScene));
    }

    /// <summary>
    /// Fills in the Mediator's level and modes before StartBattle.
    /// </summary>
    private void Load(string levelId, List<string> loaded)
    {
        loaded.Add(levelId);
        Mediator.CurrentLevelId = levelId;
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(Service<Definitions>().LevelDefsById[levelId].EventType);
        Mediator.StartBattle();
    }
}
