/*
 * Covers the frame around the achievements and contracts tabs: opening it from the menu, swapping
 * its pages, the lock on the contracts tab, its badge and leaving it. Tests open it through
 * OpenFromTheMenu, then compare the frame's TabState with the page screens that are active in the
 * scene. The two are separate facts and have to agree after each switch. TabState.NotInitialized
 * stands for no page open and, in NextScreen, for no switch waiting.
 */
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class IngameTasksScreenTests : TasksTest
{
    private static Gui Gui => Service<Gui>();

    /// <summary>
    /// The pattern fails on null as well, so a screen that does not exist and one that is present
    /// but inactive both count as not up.
    /// </summary>
    private static bool IsUp<T>()
        where T : Component => Gui.Get<T>() is { Owner.IsActiveInScene: true };

    private IngameTasksScreen OpenFromTheMenu()
    {
        // Goes through the menu's own action and then runs 0.2 seconds so that the frame is there
        // to fetch. Callers must not expect it before that run.
        Gui.Show<MainMenuScreen>().Achievements();
        World.Run(0.2f);
        return Gui.Get<IngameTasksScreen>()!;
    }

    [Fact]
    public void The_menu_opens_the_achievements_tab_and_again_leaves_it_there()
    {
        var tasks = OpenFromTheMenu();
        // The frame from the first opening is the one inspected below, so a second opening that
        // built another frame, or moved this one to another tab, would show up.
        Gui.Show<MainMenuScreen>().Achievements();
        World.Run(0.2f);

        Assert.Equal(TabState.Achievements, tasks.TabState);
        Assert.True(tasks.ViewModel.IsAchievementsTab);
        Assert.True(IsUp<AchievementsScreen>());
        Assert.False(IsUp<ContractsScreenViewModel>());
        Assert.Equal(TabState.NotInitialized, tasks.NextScreen);
    }

    [Fact]
    public void The_locked_contracts_tab_holds_its_lock_within_its_own_edges()
    {
        var tasks = OpenFromTheMenu();
        World.Step(2);
        var shade = tasks.Owner.GetAllBelow<Engine.Box>().Single(box => box.Owner.Name == "ContractsLock");
        Assert.True(shade.Owner.IsActiveInScene, "the contracts are still locked");

        // The padlock is taken as the first child of the shade; a child placed before it in the
        // scene would be measured instead. Touching an edge still counts as inside.
        var (tab, padlock) = (shade.Bounds, shade.Owner.Children[0].Require<Engine.Box>().Bounds);
        Assert.True(
            padlock.Min.X >= tab.Min.X
                && padlock.Max.X <= tab.Max.X
                && padlock.Min.Y >= tab.Min.Y
                && padlock.Max.Y <= tab.Max.Y,
            $"the lock at {padlock.Min}-{padlock.Max} leaves the tab at {tab.Min}-{tab.Max}"
        );
    }

    // Before the sponsors call, a click anywhere on their tab leaves the achievements open; once they have, it opens.
    [Theory]
    [InlineData(false, 0.5f, 0.5f)]
    [InlineData(false, 0.05f, 0.5f)]
    [InlineData(false, 0.9f, 0.1f)]
    [InlineData(true, 0.5f, 0.5f)]
    public void A_click_on_the_contracts_tab_opens_them_only_once_unlocked(bool unlocked, float across, float up)
    {
        // Executed before the frame is opened, so the tab is already unlocked when the page first
        // appears.
        if (unlocked)
            Commands.ExecuteCommand(new CommandUnlockLocker { LockerId = "contracts_locker" });
        var tasks = OpenFromTheMenu();
        World.Step(2);
        var tab = tasks.Owner.GetAllBelow<Engine.Box>().Single(box => box.Owner.Name == "ContractsTab").Bounds;
        // Turns fractions of the tab into a point. For a tab from (0, 0) to (200, 100), 0.9 across
        // and 0.1 up give (180, 10), close to a corner, so the lock is tried beyond its middle.
        var at = tab.Min + (tab.Max - tab.Min) * new System.Numerics.Vector2(across, up);

        // The first visit brings the page's hint, which a click puts away.
        for (var box = 0; box < 3 && Gui.AnyVisibleDialog; box++)
            World.Click(at);
        // The loop above gives up after three clicks, so a dialog that will not close fails here
        // with a message and does not hang the run.
        Assert.False(Gui.AnyVisibleDialog, "the page's hint is read");

        World.Click(at);
        World.Run(0.2f);

        Assert.Equal(unlocked ? TabState.Contracts : TabState.Achievements, tasks.TabState);
        // Checks both pages, so an outcome with both up or neither up fails too.
        Assert.Equal((unlocked, !unlocked), (IsUp<ContractsScreenViewModel>(), IsUp<AchievementsScreen>()));
    }

    [Fact]
    public void Switching_tabs_swaps_the_pages()
    {
        var tasks = OpenFromTheMenu();

        // No unlock command has run, yet the page opens: the lock stops clicks on the tab, not
        // this method. No frame runs before the checks either, so the swap must be finished when
        // the call returns.
        tasks.ShowContracts();
        Assert.Equal((true, false), (IsUp<ContractsScreenViewModel>(), IsUp<AchievementsScreen>()));

        tasks.ShowAchievements();
        Assert.Equal((false, true), (IsUp<ContractsScreenViewModel>(), IsUp<AchievementsScreen>()));
    }

    [Fact]
    public void A_prize_earned_while_the_frame_lives_lights_its_badge_at_once()
    {
        var tasks = OpenFromTheMenu();
        Assert.False(tasks.HasUnusedAchievements);

        // Progress has to come first, because a quest below its target is refused completion. No
        // frame runs after the two commands, so the badge must change with them.
        Commands.ExecuteCommand(
            new CommandIncreaseQuestCompletedNumber { QuestId = "achievement_cities_1", Increment = 1 }
        );
        Commands.ExecuteCommand(new CommandCompleteQuest { QuestId = "achievement_cities_1" });

        Assert.True(tasks.HasUnusedAchievements);
    }

    [Fact]
    public void Going_back_under_a_dialog_closes_the_page_but_keeps_the_frame()
    {
        var tasks = OpenFromTheMenu();
        // The open dialog is what makes GoBack stop at the page; the frame stays active with no
        // tab selected.
        MessageBoxScreen.Show("common_warning", "common_warning", "common_ok");

        tasks.GoBack();

        Assert.True(tasks.Owner.IsActiveInScene);
        Assert.False(IsUp<AchievementsScreen>());
        Assert.Equal(TabState.NotInitialized, tasks.TabState);
    }

    [Fact]
    public void Leaving_the_frame_takes_its_page_with_it()
    {
        OpenFromTheMenu();

        // Showing the menu replaces the frame, and the page must be gone by the time the call
        // returns.
        Gui.Show<MainMenuScreen>();

        Assert.False(IsUp<IngameTasksScreen>());
        Assert.False(IsUp<AchievementsScreen>());
    }
}
