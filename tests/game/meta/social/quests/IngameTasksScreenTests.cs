using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class IngameTasksScreenTests : TasksTest
{
    private static Gui Gui => Service<Gui>();

    private static bool IsUp<T>()
        where T : Component => Gui.Get<T>() is { Owner.IsActiveInScene: true };

    private IngameTasksScreen OpenFromTheMenu()
    {
        Gui.Show<MainMenuScreen>().Achievements();
        World.Run(0.2f);
        return Gui.Get<IngameTasksScreen>()!;
    }

    [Fact]
    public void The_menu_opens_the_achievements_tab_and_again_leaves_it_there()
    {
        var tasks = OpenFromTheMenu();
        Gui.Show<MainMenuScreen>().Achievements();
        World.Run(0.2f);

        Assert.Equal(TabState.Achievements, tasks.TabState);
        Assert.True(tasks.ViewModel.IsAchievementsTab);
        Assert.True(IsUp<AchievementsScreen>());
        Assert.False(IsUp<ContractsScreenViewModel>());
        Assert.Equal(TabState.NotInitialized, tasks.NextScreen);
    }

    [Fact]
    public void Switching_tabs_swaps_the_pages()
    {
        var tasks = OpenFromTheMenu();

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

        Gui.Show<MainMenuScreen>();

        Assert.False(IsUp<IngameTasksScreen>());
        Assert.False(IsUp<AchievementsScreen>());
    }
}
