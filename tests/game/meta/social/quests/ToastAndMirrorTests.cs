/*
 * Follows an achievement to the two places that announce it: the toast on screen and
 * AchievementsHolder, which hands progress to the platform's game service. Toasts appear one at a
 * time and close themselves after about four seconds. The holder queues reports until the
 * platform's list is loaded, then sends one per frame in the order they came. On an Android device
 * signed in to the service, the service hears of progress and no toast appears.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class ToastAndMirrorTests : TasksTest
{
    [Fact]
    public void A_toast_names_its_achievement_and_closes_itself_after_four_seconds()
    {
        var gui = Service<Gui>();
        var toast = gui.Show<AchievementsPopUp>(GuiScreenType.Overlay);
        var closed = 0;
        toast.OnClose += _ => closed++;
        toast.Init(Logic.Defs.QuestsById["achievement_lunges_1"]);
        Assert.Equal("achievement_lunges", toast.ViewModel.Name);

        // The two runs straddle the limit: still open at 3.9 seconds, closed once by 4.1.
        World.Run(3.9f);
        Assert.Equal(0, closed);
        World.Run(0.2f);

        Assert.Equal(1, closed);
        Assert.False(toast.Owner.IsAlive);
    }

    [Fact]
    public void Two_achievements_finished_at_once_are_announced_one_after_the_other()
    {
        var gui = Service<Gui>();
        // Both quests finish with no frame between them, so the second toast has to wait for the
        // first.
        foreach (var id in (string[])["achievement_cities_1", "achievement_leagues_1"])
        {
            Commands.ExecuteCommand(new S.CommandIncreaseQuestCompletedNumber { QuestId = id, Increment = 1 });
            Commands.ExecuteCommand(new S.CommandCompleteQuest { QuestId = id });
        }

        // The checks fall at 1, 4.5 and 9 seconds. With about four seconds for each toast, that is
        // during the first, during the second and after both.
        World.Run(1);
        var first = gui.Get<AchievementsPopUp>()!;
        Assert.Equal("achievement_cities", first.ViewModel.Name);
        World.Run(3.5f);

        var second = gui.Get<AchievementsPopUp>()!;
        Assert.NotSame(first, second);
        Assert.Equal("achievement_leagues", second.ViewModel.Name);
        World.Run(4.5f);
        Assert.Null(gui.Get<AchievementsPopUp>());
    }

    [Fact]
    public void A_toast_without_an_achievement_says_so()
    {
        var toast = Service<Gui>().Show<AchievementsPopUp>(GuiScreenType.Overlay);

        // Null is accepted and gives a fixed text, compared letter for letter.
        toast.Init(null);

        Assert.Equal("Debug achievemnt", toast.ViewModel.Name);
    }

    [Fact]
    public void Progress_waits_for_the_platform_list_then_goes_one_a_frame_in_order()
    {
        var holder = Service<AchievementsHolder>();
        // Two of the three reports share an id. They are not merged, so three stay pending, and
        // running frames without a list sends none of them.
        holder.ReportProgress("lunges", 20);
        holder.ReportProgress("parries", 50);
        holder.ReportProgress("lunges", 40);
        World.Step(3);
        Assert.Equal(3, holder.PendingCount);

        // The platform's list knows only parries. The entry for lunges is added when its report is
        // sent, which is why two are loaded at the end.
        var parries = new GameServiceAchievement("parries");
        holder.OnAchievementsLoaded([parries]);
        World.Step();
        // One frame sends the oldest report, lunges at 20, and leaves two.
        Assert.Equal((2, 20.0), (holder.PendingCount, Percent(holder, "lunges")));
        World.Step(2);

        // The remaining frames send parries at 50 and then lunges at 40; the later value for
        // lunges replaces 20.
        Assert.Equal((0, 40.0, 50.0), (holder.PendingCount, Percent(holder, "lunges"), parries.PercentCompleted));
        Assert.Equal(2, holder.Loaded.Count);
    }

    [Fact]
    public void On_an_android_device_signed_in_to_the_game_service_its_achievements_hear_of_progress_instead_of_a_toast()
    {
        var service = World.World.Get<LocalGameService>();
        // The device settings and the service are registered before AchievementsHolder is used, so
        // that progress goes to the service.
        ContainerHolder
            .Container.RegisterInstance(new DeviceSettings { Platform = DevicePlatform.Android })
            .RegisterInstance<IGameService>(service);
        // Signing in comes before loading the achievements; the two frames afterwards let the list
        // arrive.
        service.Authenticate(silent: false, static (_, _) => { });
        Service<AchievementsHolder>().LoadAchievements();
        World.Step(2);

        // Two wins come out as 40 percent below, so each counts for 20.
        Logic.Context.QuestModule.DuelWin(Now);
        Logic.Context.QuestModule.DuelWin(Now);
        Commands.ExecuteCommand(
            new S.CommandIncreaseQuestCompletedNumber { QuestId = "achievement_leagues_1", Increment = 1 }
        );
        Commands.ExecuteCommand(new S.CommandCompleteQuest { QuestId = "achievement_leagues_1" });
        World.Run(0.5f);

        // The list is asked of the service itself, not of the holder, to show that progress really
        // arrived there. It stays empty until the callback has run.
        IReadOnlyList<GameServiceAchievement> kept = [];
        service.LoadAchievements(list => kept = list);
        World.Step(2);
        Assert.Equal((40.0, 100.0), (Percent(kept, "achievement_duels_1"), Percent(kept, "achievement_leagues_1")));
        Assert.Null(Service<Gui>().Get<AchievementsPopUp>());
    }

    private static double Percent(AchievementsHolder holder, string id) => Percent(holder.Loaded, id);

    /// <summary>
    /// Single throws if the id is missing or listed twice, so a wrong list fails here and does not
    /// read as zero percent.
    /// </summary>
    private static double Percent(IReadOnlyList<GameServiceAchievement> achievements, string id) =>
        achievements.Single(achievement => achievement.Id == id).PercentCompleted;
}
