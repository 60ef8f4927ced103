/*
 * Checks the achievements page: how cups are laid on shelves, which picture a cup shows, which cup
 * is chosen on opening, and how prizes, sharing and the social sign-in behave. Most tests bring a
 * quest to its end with Finish, show the page and read its view model or the boxes laid out on it.
 * The list of quests and the cells of the scroll view run in the same order, so an index in one is
 * used in the other. Layout is read only after the world has stepped.
 */
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class AchievementsScreenTests : TasksTest
{
    private static Gui Gui => Service<Gui>();

    /// <summary>
    /// Each row pairs the shelf index of every cup with the cells that result, where a number is
    /// the shelf a cell stands on and null an empty cell. A change of index moves on to the very
    /// next shelf, so 3 after 0 lands on shelf 1, while starting at 1 leaves shelf 0 empty. A sixth
    /// cup with the same index runs over to the next shelf, and the last shelf is not filled up.
    /// </summary>
    public static TheoryData<int[], int?[]> Shelves =>
        new()
        {
            { [0, 0, 0, 1, 1, 2, 2], [0, 0, 0, null, null, 1, 1, null, null, null, 2, 2] },
            { [1, 1], [null, null, null, null, null, 1, 1] },
            { [0, 0, 0, 0, 0, 0, 0], [0, 0, 0, 0, 0, 1, 1] },
            { [0, 3], [0, null, null, null, null, 1] },
        };

    [Theory]
    [MemberData(nameof(Shelves))]
    public void Cups_stand_on_shelves_of_five_and_empty_cells_close_a_shelf(int[] shelfIndices, int?[] cells) =>
        Assert.Equal(cells, AchievementsScreen.Shelve(shelfIndices));

    /// <summary>
    /// A cup not yet earned shows the level below it: level 3 in progress is silver, level 2 is
    /// bronze, and level 1 has nothing below and stays empty. The taken prize decides, not the
    /// count, as level 2 with 100 done but no prize taken is still bronze.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, "cup_empty")]
    [InlineData(3, 2, false, "cup_silver")]
    [InlineData(2, 200, true, "cup_silver")]
    [InlineData(2, 100, false, "cup_bronze")]
    public void A_cup_shows_the_level_earned_so_far(int level, int completed, bool taken, string picture)
    {
        var table = Service<Tavrel.SharedLogic.Definitions>().Quests;
        // The levels of one achievement share a quest type, so the level is needed to pick the
        // row.
        var def = table.First(row => row.QuestType == QuestType.QuestBlockAttack && row.AchievementLevel == level);
        var state = new QuestState
        {
            Id = def.Id,
            Completed = completed,
            RevenueUsed = taken,
        };

        Assert.Equal(picture, AchievementsScreen.CupIcon(state, def, table, "cup_empty"));
    }

    [Fact]
    public void The_last_cup_with_a_prize_waiting_is_chosen_and_its_prize_shown_in_a_box()
    {
        // Two prizes wait on different shelves. The variety cup stands later in the list, so it is
        // the one chosen, whatever the order of finishing.
        Finish("achievement_first_touch_1");
        Finish("achievement_variety_1");

        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        var quests = screen.ViewModel.Quests;

        Assert.Equal("achievement_variety_1", quests.SelectedItem?.Id);
        Assert.Equal((1, 2), (screen.SelectedShelf, screen.ViewModel.RevenueUnused));
        // Cells that only fill up a shelf are marked invisible; the others must match the
        // achievements one for one.
        Assert.Equal(Logic.Context.QuestModule.AchievementStates.Count, quests.Items.Count(cup => !cup.Invisible));

        // Kept because the selection moves to the other prize once this one is taken, while the
        // cell stays where it was.
        var cell = quests.SelectedIndex;
        quests.SelectedItem!.Model!.GetRevenue();
        var box = Assert.IsType<MessageBoxRevenueScreen>(Gui.TopDialog);
        Assert.Equal(10, ((MessageBoxRevenueContext)box.ViewModel).Revenue?.AchievementPoints);

        // The box takes no answer while it opens.
        World.Run(0.5f);
        box.OnPressA();
        World.Step();

        // The cell now holds the next level, which the box has just unlocked; the other prize is chosen.
        Assert.Equal(
            ("achievement_variety_2", true),
            (quests.GetItem(cell)?.Id, quests.GetItem(cell)!.AchievementUnlocked)
        );
        Assert.Equal("achievement_first_touch_1", quests.SelectedItem?.Id);
        Assert.Equal((1, 10), (screen.ViewModel.RevenueUnused, screen.ViewModel.AchievementPoints));
    }

    // The three shelves fill the view, so the page stands still whichever holds the prize.
    [Theory]
    [InlineData("achievement_cities_1", 0, 0f)]
    [InlineData("achievement_duels_1", 2, 0f)]
    public void The_shelves_scroll_to_the_cup_whose_prize_waits(string questId, int shelf, float position)
    {
        Finish(questId);

        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        World.Step();

        var scroller = screen.Owner.GetAllBelow<ScrollView>().Single();
        Assert.Equal((shelf, position), (screen.SelectedShelf, scroller.Position.Y));
    }

    // Whichever shelf the page opens on, no row of cups is cut at the view's edges, and the chosen cup stands whole.
    [Theory]
    [InlineData(null)]
    [InlineData("achievement_cities_1")]
    [InlineData("achievement_variety_1")]
    [InlineData("achievement_duels_1")]
    public void The_page_opens_on_whole_shelves_with_the_chosen_cup_in_view(string? questId)
    {
        // Null opens the page with no prize waiting, which must leave whole shelves in view as
        // well.
        if (questId != null)
            Finish(questId);

        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        World.Step(2);

        var scroller = screen.Owner.GetAllBelow<ScrollView>().Single();
        var view = scroller.Require<Box>().Bounds;
        var cups = scroller.Content.Owner.Children.ToArray().Select(cup => cup.Box.Bounds).ToList();
        // The part of a cup inside the view runs from the greater of the two Min.Y to the smaller
        // of the two Max.Y. A cup counts as cut if that part is over half a unit yet over half a
        // unit short of its height. In a view from 0 to 500, a cup from 450 to 550 has 50 of 100
        // inside and is cut; one that starts at 500 has 0 and is simply out of view.
        var cut = cups.Where(cup =>
            Math.Min(cup.Max.Y, view.Max.Y) - Math.Max(cup.Min.Y, view.Min.Y) is > 0.5f and var inside
            && inside < cup.Height - 0.5f
        );
        Assert.Empty(
            cut.Select(cup => $"a cup cut at {cup.Min.Y:0}-{cup.Max.Y:0} in a view of {view.Min.Y:0}-{view.Max.Y:0}")
        );
        // The row check above lets a cup be wholly out of view, so the chosen one is tested by
        // itself.
        var chosen = cups[screen.ViewModel.Quests.SelectedIndex];
        Assert.InRange(chosen.Min.Y, view.Min.Y - 0.5f, view.Max.Y);
        Assert.InRange(chosen.Max.Y, view.Min.Y, view.Max.Y + 0.5f);
    }

    [Fact]
    public void A_cup_done_past_its_goal_reads_as_the_goal_reached()
    {
        const string questId = "achievement_first_touch_1";
        var def = Logic.Defs.QuestsById[questId];
        // Goes 12 past the amount and does not complete the quest, so the page has to hold the
        // shown count at the goal by itself.
        Commands.ExecuteCommand(
            new CommandIncreaseQuestCompletedNumber { QuestId = questId, Increment = def.Amount + 12 }
        );

        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        World.Step();

        var goal = def.Amount + def.AmountOffset;
        // Picks the labels of the form "3 / 10" and reads both numbers; labels that do not split
        // into two parts are passed over.
        var counts = screen
            .Owner.GetAllBelow<Label>()
            .Select(label => label.Text.Split(" / "))
            .Where(parts => parts.Length == 2)
            .Select(parts => (Done: int.Parse(parts[0]), Goal: int.Parse(parts[1])))
            .ToList();
        Assert.Equal(questId, screen.ViewModel.Quests.SelectedItem?.Id);
        Assert.Contains((goal, goal), counts);
        Assert.All(counts, count => Assert.InRange(count.Done, 0, count.Goal));
    }

    [Fact]
    public void The_chosen_cup_s_buttons_stand_clear_of_their_panel_s_edge_its_prize_and_each_other()
    {
        const float Clearance = 30;
        const float Gap = 16;
        Finish("achievement_first_touch_1");
        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        World.Run(0.5f);

        var panel = screen.Owner.GetAllBelow<Box>().Single(box => box.Owner.Name == "Details");
        var buttons = panel.Owner.GetAllBelow<Button>().Select(button => button.Box.Bounds).ToList();
        var prize = panel.Owner.GetAllBelow<Box>().Single(box => box.Owner.Name == "Prize").Bounds;
        // The panel shrunk by 30 on each side. A button that equals its own overlap with this area
        // lies wholly within it.
        var inside = panel.Bounds.Grown(-Clearance);

        Assert.Equal(2, buttons.Count);
        Assert.All(buttons, bounds => Assert.Equal(bounds, bounds.Intersect(inside)));
        // Growing a button by 8 and finding no overlap keeps it at least 8 away from the prize.
        // Between the buttons both are grown, which adds up to the full gap of 16.
        Assert.All(
            buttons,
            bounds => Assert.True(bounds.Grown(Gap / 2).Intersect(prize).IsEmpty, "clear of the prize")
        );
        Assert.True(buttons[0].Grown(Gap / 2).Intersect(buttons[1].Grown(Gap / 2)).IsEmpty, "the buttons stand apart");
    }

    [Fact]
    public void The_game_service_button_opens_the_service_s_own_list_of_achievements()
    {
        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        var dialog = Gui.TopDialog;
        // The proxy implements the interface and derives from the recorder, so one object can be
        // registered as the service and then cast, by way of object, to read its calls.
        var service = System.Reflection.DispatchProxy.Create<IGameService, StatsRecorder>();
        // Registered after the page is shown, so the button has to look the service up when it is
        // pressed.
        ContainerHolder.Container.RegisterInstance(service);

        screen.GooglePlay();

        Assert.Equal([nameof(IGameService.ShowAchievementsUI)], ((StatsRecorder)(object)service).Calls);
        // The same dialog on top shows that the game opened no box of its own over the service's
        // list.
        Assert.Same(dialog, Gui.TopDialog);
    }

    [Fact]
    public void A_first_cup_not_yet_earned_cannot_be_shared()
    {
        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        // No quest has been finished, so the cup in the first cell has nothing earned to share.
        screen.ViewModel.Quests.SelectItem(0);

        screen.ShareOnFB();

        Assert.IsType<MessageBoxEventScreen>(Gui.TopDialog);
    }

    [Fact]
    public void An_earned_cup_shared_with_no_store_page_to_link_says_that_sharing_is_not_available()
    {
        // The account file and the server's acceptance must both stand before the sign-in below,
        // or the player would not be logged in when sharing.
        World.World.Data.Write(SocialAccount.FileName, System.Text.Encoding.UTF8.GetBytes("""{"id": "me"}"""));
        Server.Profile = CommonSerializer.Serialize(new SetFacebookIdResponse { Success = true });
        Service<FacebookLogin>().FBLogin(null, null);
        World.Run(0.5f);
        Finish("achievement_first_touch_1");
        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);

        screen.ShareOnFB();

        var box = Assert.IsType<MessageBoxScreen>(Gui.TopDialog);
        Assert.Equal(
            Service<KorvoLib.Localization.LocalizationData>().Get(OuterServices.CaptionKey),
            box.ViewModel.Caption
        );
    }

    [Fact]
    public void The_page_follows_the_players_sign_in_to_the_social_service()
    {
        World.World.Data.Write(SocialAccount.FileName, System.Text.Encoding.UTF8.GetBytes("""{"id": "me"}"""));
        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        World.Step();
        Assert.False(screen.ViewModel.LoggedIn);

        // The service answers on a later step, and the sign-in holds once the server has taken the link.
        Server.Profile = CommonSerializer.Serialize(new SetFacebookIdResponse { Success = true });
        screen.FBLogin();
        // The waiting flag is up as soon as the call returns and falls once the link is accepted.
        Assert.True(screen.ViewModel.IsLoggingInFB);
        World.Run(0.5f);
        Assert.Equal((true, false), (screen.ViewModel.LoggedIn, screen.ViewModel.IsLoggingInFB));

        Service<FacebookLogin>().FBLogout();
        Assert.False(screen.ViewModel.LoggedIn);

        Service<FacebookLogin>().FBLogin(null, null);
        World.Run(0.5f);
        // Closed and shown again with no sign-in event in between, so the page must pick up the
        // present state on opening.
        Gui.Hide<AchievementsScreen>();
        Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        Assert.True(screen.ViewModel.LoggedIn);
    }

    // Reaching the second city through the campaign itself earns the first travel cup, with its mark to collect.
    [Fact]
    public void The_second_city_reached_earns_the_travel_cup_with_its_mark()
    {
        // The wins are reported in the order of the campaign through the command for a bout's
        // result, so the quest is counted by the game and not set by Finish.
        foreach (var level in (string[])["test1", "test2", "test3", "test4", "ladder1_group"])
            Commands.ExecuteCommand(
                new CommandPvpProcessResults { CurrentLevel = level, Result = EloRatingGameResult.GameResultWin }
            );

        var screen = Gui.Show<AchievementsScreen>(GuiScreenType.Overlay);
        World.Step(2);

        var cup = screen.ViewModel.Quests.Items.First(quest => quest.Id == "achievement_cities_1");
        var cell = screen.Owner.GetAllBelow<ScrollView>().Single().Content.Owner.Children[
            screen.ViewModel.Quests.IndexOf(cup)
        ];
        // Ready but not used: the prize waits and has not been paid out.
        Assert.Equal((true, false), (cup.RevenueReady, cup.RevenueUsed));
        // Empty labels are left out, and the rest must come in the order of the cell's tree: name,
        // count, then the mark for a waiting prize.
        Assert.Equal(
            ["Well Travelled", "1 / 1", "!"],
            cell.GetAllBelow<Label>().Select(label => label.Text).Where(text => text.Length > 0)
        );
    }

    /// <summary>
    /// Adds the full amount first and then completes the quest. That leaves the prize waiting to be
    /// collected, which is the state the callers need.
    /// </summary>
    private static void Finish(string questId)
    {
        var def = Logic.Defs.QuestsById[questId];
        Commands.ExecuteCommand(new CommandIncreaseQuestCompletedNumber { QuestId = questId, Increment = def.Amount });
        Commands.ExecuteCommand(new CommandCompleteQuest { QuestId = questId });
    }
}
