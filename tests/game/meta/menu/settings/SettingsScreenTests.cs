/*
 * Checks the settings page: the frame-rate slider, the detail level, account deletion, social
 * sign-in and the site link. Open registers what the page needs and shows it; the tests then call
 * the handlers behind its buttons and read the view model, the preferences or the box that opens.
 * Device settings, preferences and files that the page reads on showing must be prepared before it
 * is shown.
 */
using KorvoLib.QualitySwitcher;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

public sealed class SettingsScreenTests : InterfaceTest
{
    /// <summary>
    /// The fraction covers a span of 110 above 10, so 0.5 gives 10 + 55 = 65. A fraction beyond 1
    /// is held at 120.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 65)]
    [InlineData(1f, 120)]
    [InlineData(0f, 10)]
    [InlineData(1.5f, 120)]
    public void The_frame_rate_slider_spans_10_to_120(float fraction, int framerate) =>
        Assert.Equal(framerate, SettingsScreen.FramerateAt(fraction));

    /// <summary>
    /// Runs through the 111 whole rates from 10 to 120. Turning a rate into a fraction and back
    /// must give the same number, or the target would drift when the slider reports its own
    /// position.
    /// </summary>
    [Fact]
    public void Every_rate_survives_the_slider_echoing_it_back()
    {
        var echoes = Enumerable
            .Range(10, 111)
            .Select(rate => SettingsScreen.FramerateAt(SettingsScreen.FractionOf(rate)));

        Assert.Equal(Enumerable.Range(10, 111), echoes);
    }

    /// <summary>
    /// At the ends a step changes nothing: 2 stays 2 going up and 0 stays 0 going down. From 1, a
    /// step up gives 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, "quality_level_2")]
    [InlineData(0, -1, "quality_level_0")]
    [InlineData(1, 1, "quality_level_2")]
    public void The_detail_steps_within_the_engine_s_levels_and_names_the_level_kept(int from, int step, string named)
    {
        var settings = Open();
        // The page is already open, so it is hidden and shown again to pick up the stored level.
        World.World.Preferences.SetInt(SettingsScreen.QualityPreference, from);
        Gui.Hide<SettingsScreen>();
        Gui.Show<SettingsScreen>();

        if (step > 0)
            settings.IncreaseQuality();
        else
            settings.DecreaseQuality();

        Assert.Equal(named, settings.ViewModel.QualityLevel);
        // The last character of the expected name is the level, so the stored number must agree
        // with the text shown.
        Assert.Equal(
            int.Parse(named[^1..], System.Globalization.CultureInfo.InvariantCulture),
            World.World.Preferences.GetInt(SettingsScreen.QualityPreference)
        );
    }

    [Fact]
    public void The_detail_shown_is_the_stored_choice_even_when_the_manager_runs_another()
    {
        World.World.Preferences.SetInt(SettingsScreen.QualityPreference, 0);

        Assert.Equal(0, Open().ViewModel.Quality);
    }

    [Fact]
    public void A_refused_deletion_leaves_a_box_whose_Ok_hides_it_and_keeps_the_preferences()
    {
        // Only the box for a refusal is tried: it names the response code, and pressing its A
        // button hides it without touching stored preferences.
        var settings = Open();
        World.World.Preferences.SetInt("Kept", 7);

        var box = settings.ShowDeletionRefused(ResponseCode.WRONG_CLIENT_VERSION);
        World.Step();
        box.OnPressA();

        Assert.Contains("WRONG_CLIENT_VERSION", box.ViewModel.Description);
        Assert.False(box.Owner.IsActive);
        Assert.Equal(7, World.World.Preferences.GetInt("Kept"));
    }

    [Fact]
    public void A_deleted_account_takes_the_save_with_it_and_the_next_start_is_a_new_player()
    {
        ContainerHolder.Container.RegisterCommandPipeline(new ScriptedServer(), World.World);
        var file = ContainerHolder.Container.Require<SaveFile>();
        // Puts a save in place, so that its absence at the end proves the deletion.
        file.Write(S.TavrelSerializer.Serialize(new SportsmanState { Name = "gone", CommandSerialNumber = 9 }));
        var settings = Open();

        settings.DeleteAccount();
        // Deletion waits for the player's answer, and B is the button that goes through with it.
        // The second of game time after it lets the server's reply arrive.
        settings.DeletionBox?.OnPressB();
        World.Run(1);

        Assert.True(World.World.IsQuitRequested);
        Assert.False(file.Exists);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_page_shows_the_social_sign_in_as_the_service_has_it(bool signedIn)
    {
        // The account file is what makes the service available, so it is written before the
        // account is first asked for.
        World.World.Data.Write(SocialAccount.FileName, """{"id": "fb_me"}"""u8);
        World.World.Get<SocialAccount>().IsLoggedIn = signedIn;

        var page = Open().ViewModel;

        Assert.Equal((true, signedIn), (page.SocialAvailable, page.LoggedIn));
    }

    [Fact]
    public void Without_a_social_service_its_button_says_that_there_is_none()
    {
        var settings = Open();

        // No account file exists here. The page must explain this in a box and not be left in its
        // signing-in state.
        settings.FBLogin();

        var texts = ContainerHolder.Container.Require<KorvoLib.Localization.LocalizationData>();
        Assert.Equal(
            texts.Get(OuterServices.DescriptionKey),
            (Gui.TopDialog as MessageBoxScreen)?.ViewModel.Description
        );
        Assert.False(settings.ViewModel.IsLoggingInFB);
    }

    /// <summary>
    /// Only http and https addresses count; an empty one or another scheme leaves the link hidden.
    /// </summary>
    [Theory]
    [InlineData("https://tavrel.example/", true)]
    [InlineData("http://tavrel.example/", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void Only_a_web_address_makes_a_link(string address, bool shown)
    {
        ContainerHolder.Container.RegisterInstance(new DeviceSettings { Website = address });

        Assert.Equal(shown, Open().ViewModel.HasSite);
    }

    private SettingsScreen Open()
    {
        var container = ContainerHolder.Container;
        // A test may have registered device settings of its own, such as a website, and these must
        // not be overwritten by the defaults.
        if (container.Resolve<DeviceSettings>() == null)
            container.RegisterInstance(new DeviceSettings());
        container
            .RegisterInstance(container.Require<SharedLogic.SharedLogicCore>().Defs)
            .RegisterSceneSingleton<UIVolumeControl>()
            .RegisterSceneSingleton<QualitySettingsManager>();
        return Gui.Show<SettingsScreen>();
    }
}
