/*
 * Covers the plain list of levels: what a new career shows, and how a second tap on a row starts
 * the bout. Each test shows the list itself, over the campaign screen that the base class has left
 * open.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class CampaignScreenListTests : CampaignScreenTest
{
    [Fact]
    public void Every_level_is_a_locked_row_and_the_last_one_not_locked_is_chosen()
    {
        var list = Service<Gui>().Show<CampaignScreen>();
        World.Step();

        Assert.All(list.ViewModel!.Levels.Items, row => Assert.True(row.IsLocked));
        Assert.Equal(0, list.ViewModel.CompletedLevels);
        Assert.Equal("test1", Mediator.CurrentLevelId);
    }

    [Fact]
    public void A_first_tap_chooses_a_level_and_a_second_fights_it()
    {
        var list = Service<Gui>().Show<CampaignScreen>();
        World.Step();
        var row = list.ViewModel!.Levels.Items.First(level => level.Id == "test2");

        row.OnSelect();
        Assert.Equal(("test2", GameBBMediatorFSM.FsmState.Menu), (Mediator.CurrentLevelId, FlowState));

        row.OnSelect();
        // Leaving the menu takes some steps; the loop ends at the first change, or after 600
        // steps, when the last assert fails.
        for (var step = 0; step < 600 && FlowState == GameBBMediatorFSM.FsmState.Menu; step++)
            World.Step();
        Assert.Equal(CampaignEventType.CampaignEventTypeRegular, Mediator.BattleMode);
        Assert.NotEqual(GameBBMediatorFSM.FsmState.Menu, FlowState);
    }
}
