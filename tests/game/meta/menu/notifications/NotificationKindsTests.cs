/*
 * Checks, kind by kind, how a notice looks when it is shown and what it changes. Most tests put a
 * NotificationContainer with one command filled in into the store, call Manager.ShowNotifications
 * and read the box in TopBox. Where a second notice is stored behind the first, its arrival proves
 * that closing the first passed the turn on. The lesson and reward tests execute their
 * notification directly, without the store.
 */
using System.Numerics;
using S;

namespace Tavrel.Tests;

public sealed class NotificationKindsTests : NotificationTest
{
    /// <summary>
    /// A point near the lower right edge, away from the question's buttons.
    /// </summary>
    private static readonly Vector2 Corner = new(1900, 1060);

    /// <summary>
    /// The page has to be up before a test shows its notices, as they appear over it.
    /// </summary>
    public NotificationKindsTests() => ShowPage();

    [Theory]
    [InlineData(true, "club_mission_notification", 1)]
    [InlineData(false, "club_mission_revenue_fail", 0)]
    public void A_club_mission_is_told_by_its_outcome_and_a_failed_one_leaves_the_club(
        bool succeeded,
        string key,
        int left
    )
    {
        // The outcome is read from the mission's state and not from the notice, so it is set there
        // first. Single also makes sure that there is exactly one such mission to begin with.
        Logic.State.ClubMissionStates.Single(mission => mission.Id == "mission_1a").Result = succeeded;
        Store(
            new NotificationContainer { CommandClubMissionCompletedNotification = new() { MissionId = "mission_1a" } }
        );

        Manager.ShowNotifications();

        var name = Text("mission_taster");
        // The text under the key is a pattern that takes the mission's translated name.
        Assert.Equal(string.Format(Text(key)!, name), TopBox!.ViewModel.Description);
        // A mission that succeeded stays in the state, count 1; a failed one is removed when it is
        // told, count 0.
        Assert.Equal(left, Logic.State.ClubMissionStates.Count(mission => mission.Id == "mission_1a"));
        Dismiss();
        Assert.False(Manager.IsShowingNotifications);
    }

    [Theory]
    [InlineData(MkTowerMode.Normal, ButtonType.Next)]
    [InlineData(MkTowerMode.Expert, ButtonType.Ok)]
    public void After_the_expert_tower_there_is_no_next_floor_to_go_to(MkTowerMode mode, ButtonType button)
    {
        Store(new NotificationContainer { CommandMkTowerNotification = new() { MkTowerMode = mode } });

        Manager.ShowNotifications();

        var box = Assert.IsType<MessageBoxTowerEvent>(TopBox);
        // The property holds the button's kind as a plain number, hence the cast of the expected
        // value.
        Assert.Equal((int)button, ((MessageBoxTowerEventContext)box.ViewModel).ButtonTypeProperty.GetValue());
        Dismiss();
        Assert.Empty(Stored);
    }

    [Fact]
    public void A_coach_question_ignores_presses_beside_its_buttons_and_its_second_button_lets_the_next_notice_come()
    {
        // The question relies on this message. Checking it first makes missing data fail here and
        // not later as a puzzling box.
        EnsureMessage("tutorial_club");
        Store(
            new NotificationContainer
            {
                CommandCoachQuestionNotification = new() { questionType = CoachQestionType.ClubEnter },
            }
        );
        // Waits behind the question, so its revenue box can only come up once the question has let
        // go.
        Store(Money());
        Manager.ShowNotifications();
        var question = TopBox!;

        // The question gets a second to settle, so that the click is not ignored merely for coming
        // too early.
        World.Run(1);
        World.Click(Corner);
        Assert.Same(question, TopBox);

        question.OnPressB();
        World.Step();

        Assert.False(question.Owner.IsAlive);
        Assert.IsType<MessageBoxRevenueScreen>(TopBox);
    }

    [Fact]
    public void The_duel_question_tells_the_rating_the_next_event_needs_beside_the_players_own()
    {
        Logic.Context.LeaguesModule.Rating = 37;
        Store(
            new NotificationContainer
            {
                CommandCoachQuestionNotification = new() { questionType = CoachQestionType.PvpEnter },
            }
        );

        Manager.ShowNotifications();

        // The target is taken from BlockerManager and not written out, so the test holds when the
        // table changes. The sentence takes the player's own 37 first and the needed rating
        // second.
        var blockers = Service<BlockerManager>();
        Assert.Equal(37, blockers.CurrentBlockerValue);
        Assert.Equal(
            (Text("coach_name"), string.Format(Text("story_tournament")!, 37, blockers.TargetBlockerValue)),
            (TopBox!.ViewModel.Caption, TopBox.ViewModel.Description)
        );
    }

    [Theory]
    [InlineData(CoachQestionType.ClubEnter, "manager")]
    [InlineData(CoachQestionType.ContractsEnter, "manager")]
    [InlineData(CoachQestionType.TowerEnter, "coach")]
    public void A_question_shows_the_portrait_of_whoever_asks_it(CoachQestionType kind, string portrait)
    {
        Store(new NotificationContainer { CommandCoachQuestionNotification = new() { questionType = kind } });

        Manager.ShowNotifications();

        // Nodes without an image or sprite give null, which matches neither name. Both portraits
        // are checked, because a box that drew the two together would pass the first check alone.
        var drawn = TopBox!.Owner.Subtree().Select(each => each.Get<Image>()?.Sprite?.Name);
        Assert.Contains(portrait, drawn);
        Assert.DoesNotContain(portrait == "coach" ? "manager" : "coach", drawn);
    }

    [Fact]
    public void The_tower_welcome_is_headed_by_the_manager_who_gives_it()
    {
        Store(
            new NotificationContainer
            {
                CommandMkTowerNotification = new() { TowerMessage = TowerMessage.TowerFirstTimeEntered },
            }
        );

        Manager.ShowNotifications();

        // The tower message, not a mode, is filled in here, and it leads to a speaker's box
        // instead of the tower's own.
        var box = Assert.IsType<MessageBoxEventScreen>(TopBox);
        Assert.Equal((Text("manager_name"), true), (box.ViewModel.Caption, box.GetViewModel.IsManager));
    }

    [Fact]
    public void The_contracts_question_marks_its_message_when_it_is_shown()
    {
        Store(
            new NotificationContainer
            {
                CommandCoachQuestionNotification = new() { questionType = CoachQestionType.ContractsEnter },
            }
        );

        Manager.ShowNotifications();

        // Checked before a button is pressed: the message counts as received once it is shown,
        // whatever the answer.
        Assert.Contains("tutorial_contracts", Logic.State.ReceivedMessageEvents);
        // Nothing else is stored, so the second button also ends the showing.
        TopBox!.OnPressB();
        Assert.False(Manager.IsShowingNotifications);
    }

    [Fact]
    public void A_stored_message_box_goes_on_by_a_press_and_by_any_labelled_button()
    {
        // Caption, description and action are localization keys. Only the first action is named,
        // and the trainer as sender is what makes the box a MessageBoxEventScreen with IsTrainer
        // set.
        Store(
            new NotificationContainer
            {
                CommandMessageBoxNotification = new()
                {
                    Caption = "coach_name",
                    Description = "story_old_players_1",
                    AAction = "common_yes",
                    MessageEventSenderType = MessageEventSenderType.Trainer,
                },
            }
        );
        Store(Money());
        Manager.ShowNotifications();
        var box = Assert.IsType<MessageBoxEventScreen>(TopBox);
        Assert.True(box.GetViewModel.IsTrainer);

        box.OnPressA();
        World.Step();

        Assert.False(box.Owner.IsAlive);
        Assert.IsType<MessageBoxRevenueScreen>(TopBox);
    }

    [Fact]
    public void An_unlocked_menu_button_is_told_in_the_reward_box_with_its_locker()
    {
        Store(new NotificationContainer { CommandMenuUnlockNotification = new() { menuId = "Club" } });

        Manager.ShowNotifications();

        var box = Assert.IsType<MessageBoxRevenueScreen>(TopBox);
        var view = (MessageBoxRevenueContext)box.ViewModel;
        // The caption is already translated, from the menu id followed by _shortcut, while the
        // revenue's description is still a key at this point.
        Assert.Equal(
            (Text("Club_shortcut"), true, "menu_club_desc"),
            (view.Caption, view.IsLocker, view.Revenue!.Description)
        );
    }

    [Fact]
    public void A_lesson_notice_names_and_shows_the_move_and_its_kind_and_a_level_that_teaches_none_says_so_in_the_log()
    {
        var parry = Logic.Defs.BattleActionsByType[BattleActionType.Parry];
        // Executed with an empty callback, as nothing follows it here. The id tutorial_parry leads
        // to the parry action, whose name fills both texts; the description also takes the word
        // for a defence move.
        new TutorialAvailableNotification(Logic.Defs, new() { Id = "tutorial_parry" }).Execute(() => { });

        var name = Text(parry.Name);
        Assert.Equal(string.Format(Text("tutorial_event_available_caption")!, name), TopBox!.ViewModel.Caption);
        Assert.Equal(
            string.Format(Text("tutorial_event_available_description")!, Text("tutorial_event_defence_move"), name),
            TopBox.ViewModel.Description
        );
        // The move's own picture, from the folder of move pictures, stands where a reward's trophy would.
        Assert.Equal("Parry", ((MessageBoxRevenueContext)TopBox.ViewModel).Move);

        // The constructor alone looks up the move and writes the log entry, so the object is
        // dropped without being executed.
        _ = new TutorialAvailableNotification(Logic.Defs, new() { Id = "test1" });
        Assert.Contains(
            World.TakeFailures(),
            entry => entry.Message.Contains("Can't find action binded to tutorial test1")
        );
    }

    [Theory]
    [InlineData("coins_100", "coin")]
    [InlineData("gems_5", "gem")]
    [InlineData("achievement_cities_1", "")]
    public void A_reward_of_one_kind_of_money_shows_that_money_and_a_mixed_one_its_trophy(string revenue, string shown)
    {
        // Run by itself, outside the manager, so the box on top is the one made from this revenue
        // id.
        new MoneyReceivedNotification(revenue).Execute(() => { });

        Assert.Equal(shown, ((MessageBoxRevenueContext)TopBox!.ViewModel).Money);
    }

    private static void EnsureMessage(string id) => Assert.True(Logic.Defs.MessageEventsById.ContainsKey(id));

    private static string? Text(string key) => Service<KorvoLib.Localization.LocalizationData>().Get(key);
}
