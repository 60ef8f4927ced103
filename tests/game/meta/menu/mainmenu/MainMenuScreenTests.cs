using KorvoLib.Localization;

namespace Tavrel.Tests;

public sealed class MainMenuScreenTests : NotificationTest
{
    public MainMenuScreenTests() => Settings.Screens = ["MainMenuScreen"];

    private static MainMenuScreen Menu => Gui.Get<MainMenuScreen>()!;

    [Fact]
    public void The_first_league_rating_brings_the_coach_word_on_the_duels_once()
    {
        Logic.Context.LeaguesModule.Rating = 3;

        ShowTheMenu();
        Assert.Equal(Text("story_duel_first_battle_message"), TopBox?.ViewModel.Description);
        Dismiss();
        Gui.Hide(Menu.Owner);
        ShowTheMenu();

        Assert.Null(TopBox);
        Assert.True(Logic.Context.CampaignModule.IsMessageEventReceived("duel_first_battle_message"));
    }

    [Fact]
    public void Without_a_rating_the_menu_keeps_the_duel_word_for_later()
    {
        ShowTheMenu();

        Assert.Null(TopBox);
        Assert.False(Logic.Context.CampaignModule.IsMessageEventReceived("duel_first_battle_message"));
    }

    [Theory]
    [InlineData(0, "0 / 10")]
    [InlineData(12, "12 / 25")]
    [InlineData(110, "110")]
    public void The_league_text_gives_the_rating_and_the_next_league_s_until_the_last(int rating, string text)
    {
        Logic.Context.LeaguesModule.IncreaseLeagueRating(rating, DateTime.UnixEpoch);
        // The promotion's own notice is not what is read here.
        Stored.Clear();

        ShowTheMenu();

        Assert.Equal(text, Menu.ViewModel.LeagueProgressInfo);
    }

    [Fact]
    public void The_daily_panel_caps_the_count_at_the_target_and_a_claim_starts_the_wait_for_the_next()
    {
        Logic.State.DailyQuestState!.Wins = 7;
        ShowTheMenu();
        var panel = Menu.ViewModel.DailyQuest;
        Assert.Equal(("5/5", 1.4f, true), (panel.Progress, panel.SliderProgress, panel.IsRewardAvailable));

        Menu.ClaimReward();

        Assert.Equal(("0/5", false, false), (panel.Progress, panel.IsRewardAvailable, panel.IsActive));
        // The whole wait, or a moment under it, in hours.
        var hours = Logic.ConstantSettings.DailyQuestResetTime;
        Assert.Matches($"^({hours}|{hours - 1})[^0-9]", panel.EndTimer);
    }

    [Theory]
    [InlineData("league_bronze")]
    [InlineData(null)]
    public void The_league_card_shows_the_league_s_emblem_and_nothing_while_none_is_known(string? image)
    {
        ShowTheMenu();

        Menu.ViewModel.LeagueImage = image;
        World.Step();

        var emblem = Menu.Owner.Subtree(includeInactive: true).Single(each => each.Name == "Emblem");
        Assert.Equal(image != null, emblem.IsActive);
        if (image != null)
            Assert.NotNull(emblem.Get<Image>()?.Sprite);
    }

    [Theory]
    [InlineData(new string[0], true, "locked_shop")]
    [InlineData(new[] { "bank_lock" }, true, "locked_shop_first_visit")]
    [InlineData(new[] { "bank_lock", "shop_buttons_lock" }, false, null)]
    public void The_shop_tile_says_what_still_keeps_the_shops_shut(string[] opened, bool locked, string? key)
    {
        foreach (var lockerId in opened)
            Logic.Context.LockerModule.Unlock(lockerId);

        ShowTheMenu();

        var tile = Menu.ViewModel.ShopButtonsLocker!;
        Assert.Equal(locked, tile.Locked);
        if (key != null)
            Assert.Equal(Text(key), tile.Message);
    }

    [Fact]
    public void A_locked_feature_shows_no_badge_while_an_open_one_does()
    {
        ShowTheMenu();

        Menu.ViewModel.IsMissionEnded = true;
        Menu.ViewModel.IsNewAchievements = true;
        World.Step();

        var news = Menu
            .Owner.Subtree(includeInactive: true)
            .Where(each => each.Name == "News")
            .Select(each => (Locked: each.Parent!.FindChild("Locked")?.IsActive == true, Shown: each.IsActiveInScene))
            .ToList();
        Assert.Contains((true, false), news);
        Assert.Contains((false, true), news);
        Assert.DoesNotContain((true, true), news);
    }

    private void ShowTheMenu()
    {
        Gui.Show<MainMenuScreen>();
        World.Run(1);
    }

    private static string? Text(string key) => Service<LocalizationData>().Get(key);
}
