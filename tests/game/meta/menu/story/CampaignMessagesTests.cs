/*
 * Tests how campaign messages are queued as stored notifications or shown at once as boxes, and
 * how the last one of a batch carries the flow on to the fight. Tests that need their own messages
 * add them through StoryRows and hold it in a using, so the shared tables are restored when the
 * test ends. Queued messages are read back from Stored, while shown boxes are followed through
 * TopBox and Dismiss.
 */
using S;

namespace Tavrel.Tests;

public sealed class CampaignMessagesTests : NotificationTest
{
    private static CampaignMessagesManager Messages => Service<CampaignMessagesManager>();

    [Fact]
    public void Only_the_last_message_of_a_batch_carries_the_flow_on()
    {
        using var story = Story().Tell("test2", MessageEventTriggerType.StartedCampaignEvent, "one", "two", "three");

        Assert.True(Messages.ShowMessageOnStartBattel("test2"));

        Assert.Equal(
            [NotificationMessageType.Default, NotificationMessageType.Default, NotificationMessageType.PreBattle],
            Stored.Select(entry => entry.CommandMessageBoxEventNotification!.NotificationMessageType)
        );
        Assert.Equal("test2", Stored[^1].CommandMessageBoxEventNotification!.ModelId);
        // With no repeatable message in the batch, a second request has nothing left to tell and
        // returns false.
        Assert.False(Messages.ShowMessageOnStartBattel("test2"));
    }

    [Fact]
    public void A_draw_is_told_by_the_story_of_a_loss_and_keeps_its_result()
    {
        Assert.True(Messages.ShowAfterBattelMessages("test3", EloRatingGameResult.GameResultDraw));

        var last = Assert.Single(Stored).CommandMessageBoxEventNotification!;
        Assert.Equal(("story_a_loss", EloRatingGameResult.GameResultDraw), (last.MessageId, last.GameResult));
        Assert.Contains("story_a_loss", Logic.State.ReceivedMessageEvents);
    }

    [Fact]
    public void A_repeatable_message_brings_its_whole_batch_back_every_time()
    {
        using var story = Story().Tell("test2", MessageEventTriggerType.StartedCampaignEvent, "once", "again");
        // Tell puts one and the same object into each set of definitions, so this single
        // assignment reaches them all, and it leaves the tables together with the row.
        Logic.Defs.MessageEventsById["again"].IsRepeatable = true;

        Messages.ShowMessageOnStartBattel("test2");
        Messages.ShowMessageOnStartBattel("test2");

        Assert.Equal(
            ["once", "again", "once", "again"],
            Stored.Select(entry => entry.CommandMessageBoxEventNotification!.MessageId)
        );
        // Even after two showings the repeatable message is not entered as received.
        Assert.DoesNotContain("again", Logic.State.ReceivedMessageEvents);
    }

    [Fact]
    public void The_story_before_the_first_round_is_shown_at_once_in_order_and_its_last_press_starts_the_round()
    {
        using var story = Story().Tell("test1", MessageEventTriggerType.FirstRoundInEvent, "first", "second");
        Mediator.CurrentLevelId = "test1";
        Mediator.CurrentGameMode = GameMode.Campaign;
        Mediator.SetBattleMode(CampaignEventType.CampaignEventTypeRegular);
        Mediator.Opponent.SetBehaviourById(Logic.Defs.LevelDefsById["test1"].AiBehaviourPreset);
        Mediator.StartBattle();

        // The limit of 900 steps makes the test fail below, instead of hanging, if the box never
        // comes.
        for (var step = 0; step < 900 && TopBox is not MessageBoxEventScreen; step++)
            World.Step();
        Assert.Equal("first text", TopBox!.ViewModel.Description);
        Assert.Empty(Stored);

        Dismiss();
        Assert.Equal("second text", TopBox!.ViewModel.Description);
        // The first press must not release the flow: with a second message still to read, the
        // round has to wait.
        Assert.NotEqual(GameBBMediatorFSM.FsmState.Fight, FlowState);
        Dismiss();

        WaitFor(GameBBMediatorFSM.FsmState.Fight);
    }

    [Fact]
    public void A_message_before_a_fight_that_a_quit_left_behind_only_ends_itself()
    {
        using var story = Story().Tell("test2", MessageEventTriggerType.StartedCampaignEvent, "left");
        Settings.Screens = ["MenuPage"];
        Store(
            new NotificationContainer
            {
                CommandMessageBoxEventNotification = new CommandMessageBoxEventNotification
                {
                    MessageId = "left",
                    NotificationMessageType = NotificationMessageType.PreBattle,
                    ModelId = "test2",
                },
            }
        );
        // The campaign screen is loaded, as start-up leaves it, but not on top.
        var campaign = Gui.Show("CampaignMMXScreen", typeof(MenuPage), KorvoLib.UI.GuiScreenType.Screen, preload: true);
        Gui.Hide(campaign!, preload: true);
        ShowPage();

        Manager.ShowNotifications();
        Dismiss();

        // Dismissing the box clears the store and ends the showing. TakeAwaited returns false, so
        // no pre-battle signal is left for a later fight on test2 to pick up.
        Assert.Equal((false, 0), (Manager.IsShowingNotifications, Stored.Count));
        Assert.False(Messages.TakeAwaited(NotificationMessageType.PreBattle, "test2"));
    }

    private static StoryRows Story() => new(Logic.Defs, Service<DefinitionsComponent>().Defs);
}
