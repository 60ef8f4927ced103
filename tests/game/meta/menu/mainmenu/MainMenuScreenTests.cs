/*
 * Checks the main menu from the outside: the coach's word on duels, league and daily panels, the
 * shop tile and bag, the social account, the achievement test and the badges. A test first
 * prepares the career in Logic, the account file or the display size, then calls ShowTheMenu, and
 * reads Menu.ViewModel or the scene objects under Menu.Owner. The order matters where the menu
 * decides something as it opens, such as whether to show the coach's message.
 */
using KorvoLib.Localization;
using Tavrel.ActionService;

namespace Tavrel.Tests;

public sealed class MainMenuScreenTests : NotificationTest
{
    public MainMenuScreenTests() => Settings.Screens = ["MainMenuScreen"];

    /// <summary>
    /// Looked up at each use; there is no menu to find until ShowTheMenu has run.
    /// </summary>
    private static MainMenuScreen Menu => Gui.Get<MainMenuScreen>()!;

    [Fact]
    public void The_first_league_rating_brings_the_coach_word_on_the_duels_once()
    {
        // The rating has to be there before the menu is shown. The message is then recorded as
        // received, and that record keeps the second showing silent.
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
        // If the message were marked now, the coach would have nothing left to say when the first
        // rating comes.
        Assert.False(Logic.Context.CampaignModule.IsMessageEventReceived("duel_first_battle_message"));
    }

    [Fact]
    public void The_menu_clears_the_steps_another_screen_left_before_starting_its_own()
    {
        var leftOver = 0;
        // This step would raise leftOver if the queue ever ran it, so 0 means that it was dropped
        // and not run. The count of 0 shows that the menu's own steps have been worked off too.
        Service<ActionQueueService>().AddAction(new CustomAction(() => leftOver++));

        ShowTheMenu();

        Assert.Equal(0, leftOver);
        Assert.Equal(0, Service<ActionQueueService>().Count);
    }

    [Theory]
    [InlineData(0, "0 / 10")]
    [InlineData(12, "12 / 25")]
    [InlineData(110, "110")]
    public void The_league_text_gives_the_rating_and_the_next_league_s_until_the_last(int rating, string text)
    {
        // Ratings 0 and 12 still have a league ahead, at 10 and 25, so the text pairs the rating
        // with that threshold. At 110 there is none ahead and the rating stands alone.
        Logic.Context.LeaguesModule.IncreaseLeagueRating(rating, DateTime.UnixEpoch);
        // The promotion's own notice is not what is read here.
        Stored.Clear();

        ShowTheMenu();

        Assert.Equal(text, Menu.ViewModel.LeagueProgressInfo);
    }

    [Fact]
    public void The_daily_panel_caps_the_count_at_the_target_and_a_claim_starts_the_wait_for_the_next()
    {
        // Seven wins go past the target of 5. The text stops at 5/5, but the slider's value does
        // not: 7 / 5 = 1.4.
        Logic.State.DailyQuestState!.Wins = 7;
        ShowTheMenu();
        var panel = Menu.ViewModel.DailyQuest;
        Assert.Equal(("5/5", 1.4f, true), (panel.Progress, panel.SliderProgress, panel.IsRewardAvailable));

        Menu.ClaimReward();

        Assert.Equal(("0/5", false, false), (panel.Progress, panel.IsRewardAvailable, panel.IsActive));
        // The whole wait, or a moment under it, in hours.
        var hours = Logic.ConstantSettings.DailyQuestResetTime;
        // The non-digit after the number keeps longer numbers out: a wait of 2 hours must not
        // accept a text that starts with 23.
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

        // Inactive objects are searched too, since the emblem is switched off when there is no
        // image and would not be found otherwise.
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
        // Two lockers stand before the shops. With neither open the tile gives the general
        // message, with bank_lock alone it asks for a first visit, and with both it is unlocked
        // and its message is not checked.
        foreach (var lockerId in opened)
            Logic.Context.LockerModule.Unlock(lockerId);

        ShowTheMenu();

        var tile = Menu.ViewModel.ShopButtonsLocker!;
        Assert.Equal(locked, tile.Locked);
        if (key != null)
            Assert.Equal(Text(key), tile.Message);
    }

    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "bank_lock" }, true)]
    [InlineData(new[] { "bank_lock", "shop_buttons_lock" }, false)]
    public void The_bag_that_the_shop_tile_points_to_is_lit_while_the_shops_wait_for_a_first_visit(
        string[] opened,
        bool lit
    )
    {
        foreach (var lockerId in opened)
            Logic.Context.LockerModule.Unlock(lockerId);

        ShowTheMenu();

        Assert.Equal(lit, Menu.ViewModel.IsShopWaitingForVisit);
        // A missing top bar counts as unlit, so the lit row also proves that the bar is up.
        Assert.Equal(lit, Gui.Get<PlayerStatsScreen>()?.IsShopButtonHighlighted ?? false);
    }

    [Fact]
    public void The_social_button_signs_in_then_out_and_says_how_it_stands()
    {
        SetUpSocialAccount();
        ShowTheMenu();
        Assert.True(SocialButton.IsActive);
        Assert.False(Menu.ViewModel.LoggedIn);

        // One method serves both ways: it signs in when signed out and out when signed in. Signing
        // in takes time, so the flag is read at once and the result after a second; signing out is
        // checked straight after the call.
        Menu.FBLogin();
        Assert.True(Menu.ViewModel.IsLoggingInFB);
        World.Run(1);
        Assert.Equal((true, false), (Menu.ViewModel.LoggedIn, Menu.ViewModel.IsLoggingInFB));
        Assert.Equal(SocialId, Logic.State.FacebookId);

        Menu.FBLogin();

        Assert.False(Menu.ViewModel.LoggedIn);
        Assert.False(FacebookWrapper.IsLoggedIn);
    }

    [Fact]
    public void Without_a_social_account_its_button_is_hidden_and_says_that_there_is_none()
    {
        ShowTheMenu();
        Assert.False(SocialButton.IsActive);

        // The hidden button cannot be clicked, so its method is called directly. It must answer
        // with a box and leave no sign-in pending.
        Menu.FBLogin();

        Assert.Equal(Text(OuterServices.DescriptionKey), TopBox?.ViewModel.Description);
        Assert.False(Menu.ViewModel.IsLoggingInFB);
    }

    [Fact]
    public void Clearing_the_state_signs_out_of_the_social_account_before_it_quits()
    {
        SetUpSocialAccount();
        ShowTheMenu();
        Menu.FBLogin();
        World.Run(1);
        // Starts as null so that Assert.False fails both when the sign-out never comes and when it
        // comes after the request to quit.
        bool? quittingAtSignOut = null;
        Service<FacebookLogin>().OnLogout += () => quittingAtSignOut = World.World.IsQuitRequested;

        Menu.ClearState();
        World.Run(1);

        Assert.False(quittingAtSignOut);
        Assert.False(FacebookWrapper.IsLoggedIn);
        Assert.True(World.World.IsQuitRequested);
    }

    [Fact]
    public void The_achievement_test_reports_the_table_s_achievements_in_turn_and_comes_round_again()
    {
        ShowTheMenu();
        var ids = Logic
            .Defs.Quests.Where(quest => quest.QuestClass == S.QuestClass.Achievement)
            .Select(quest => quest.GooglePlayId)
            .ToList();
        var holder = Service<AchievementsHolder>();
        // Starts from an empty loaded list, so that what it holds afterwards comes from the calls
        // below. One call for each id must add them in the table's order.
        holder.OnAchievementsLoaded([]);
        foreach (var _ in ids)
        {
            Menu.AchievementTest();
            World.Step();
        }

        Assert.Equal(ids, holder.Loaded.Select(achievement => achievement.Id));
        Assert.All(holder.Loaded, achievement => Assert.Equal(100, achievement.PercentCompleted));

        // The round is complete, so the next call must return to the first achievement. Its
        // percentage is set to 0 beforehand, because the 100 left from the first round would prove
        // nothing.
        holder.Loaded[0].PercentCompleted = 0;
        Menu.AchievementTest();
        World.Step();
        Assert.Equal(100, holder.Loaded[0].PercentCompleted);
    }

    private const string SocialId = "fb_menu";

    private static SceneObject SocialButton =>
        Menu.Owner.Subtree(includeInactive: true).Single(each => each.Name == "Social");

    private void SetUpSocialAccount()
    {
        // In this raw string single braces belong to the JSON and double ones insert a value,
        // which gives {"id": "fb_menu", "friends": []}. The tests call this before ShowTheMenu, as
        // the menu hides the button when there is no account.
        World.World.Data.Write(
            SocialAccount.FileName,
            System.Text.Encoding.UTF8.GetBytes($$"""{"id": "{{SocialId}}", "friends": []}""")
        );
        Server.Profile = S.CommonSerializer.Serialize(new S.SetFacebookIdResponse { Success = true });
    }

    [Fact]
    public void A_locked_feature_shows_no_badge_while_an_open_one_does()
    {
        ShowTheMenu();

        Menu.ViewModel.IsMissionEnded = true;
        Menu.ViewModel.IsNewAchievements = true;
        World.Step();

        // Each News node is paired with the Locked node beside it under the same parent. The two
        // Contains checks demand a locked tile without a badge and an open one with it, so the
        // last check cannot pass on an empty list.
        var news = Menu
            .Owner.Subtree(includeInactive: true)
            .Where(each => each.Name == "News")
            .Select(each => (Locked: each.Parent!.FindChild("Locked")?.IsActive == true, Shown: each.IsActiveInScene))
            .ToList();
        Assert.Contains((true, false), news);
        Assert.Contains((false, true), news);
        Assert.DoesNotContain((true, true), news);
    }

    [Fact]
    public void The_career_card_numbers_the_tier_as_the_campaign_does()
    {
        ShowTheMenu();

        var shown = Menu.Owner.GetAllBelow<Label>().Select(each => each.Text);
        Assert.Contains($"{Text("menu_campaign_tier")} I", shown);
    }

    // A badge sits inside its tile's corner: one over the edge reads as a stray dot beside the tile.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(2560, 1440)]
    public void Every_badge_of_the_menu_and_its_top_bar_lies_within_its_tile(int width, int height)
    {
        // The display takes its size before the menu is shown, so the menu is laid out for that
        // size from the start.
        World.World.Display.Resize(width, height);
        ShowTheMenu();

        var screens = new[] { Menu.Owner, Gui.Get<PlayerStatsScreen>()!.Owner };
        var badges = screens
            .SelectMany(screen => screen.GetAllBelow<Engine.Box>(includeInactive: true))
            .Where(box => box.Owner.Name is "Badge" or "ContractsBadge")
            .ToList();
        var strays = badges
            .Select(badge => (Badge: badge, Tile: Tile(badge.Owner)))
            .Where(pair => !Inside(pair.Badge.Bounds, pair.Tile.Box.Bounds))
            .Select(pair => $"{pair.Tile.Name}: {pair.Badge.Bounds} past {pair.Tile.Box.Bounds}");

        // No strays would mean nothing if no badges had been found, so a least number is asked for
        // first.
        Assert.True(badges.Count >= 6, "the menu's tiles and the top bar have their badges");
        Assert.Empty(strays);
    }

    // The tile is the first thing above the badge that is drawn as a rounded panel of its own.
    private static Engine.SceneObject Tile(Engine.SceneObject badge)
    {
        var owner = badge.Parent!;
        // Climbs past News holders and past owners narrower than twice the badge: for a badge 20
        // wide, a holder of 30 is passed over and one of 40 is taken. Such an ancestor must exist,
        // as the climb has no other end.
        while (owner.Name is "News" || owner.Box.Bounds.Width < badge.Box.Bounds.Width * 2)
            owner = owner.Parent!;
        return owner;
    }

    /// <summary>
    /// Half a unit of slack on each side forgives rounding: a left edge at 99.6 passes against a
    /// tile that starts at 100, one at 99.4 does not.
    /// </summary>
    private static bool Inside(Engine.Area inner, Engine.Area outer) =>
        inner.Min.X >= outer.Min.X - 0.5f
        && inner.Min.Y >= outer.Min.Y - 0.5f
        && inner.Max.X <= outer.Max.X + 0.5f
        && inner.Max.Y <= outer.Max.Y + 0.5f;

    private void ShowTheMenu()
    {
        // A whole second lets the menu's queued steps finish and a box that they bring come up
        // before the test looks.
        Gui.Show<MainMenuScreen>();
        World.Run(1);
    }

    private static string? Text(string key) => Service<LocalizationData>().Get(key);
}
