/*
 * Covers when the rating question comes back and which store page it leads to. The screen keeps
 * its outcome in preferences, as a text for the next prompt's time, a show flag and a counter, and
 * the tests close it in different states and read those values back. RateTimestamp turns a moment
 * into that text and back, with null for a text that holds none. Device settings go into the
 * container before the code that reads them runs.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class RatingTests : InterfaceTest
{
    [Fact]
    public void A_moment_survives_its_text_and_reads_back_as_the_same_local_time()
    {
        var moment = new DateTime(2030, 5, 18, 6, 0, 0);

        var text = RateTimestamp.Write(moment);

        Assert.StartsWith("-", text);
        Assert.Equal(moment, RateTimestamp.Read(text));
    }

    /// <summary>
    /// A zero time counts as no moment, just like empty or unreadable text: the result is null, not
    /// a default date.
    /// </summary>
    [Theory]
    [InlineData("00:00:00")]
    [InlineData("")]
    [InlineData("soon")]
    public void A_text_that_holds_no_moment_reads_as_none(string text) => Assert.Null(RateTimestamp.Read(text));

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 40)]
    public void Putting_it_off_sets_the_next_prompt_20_or_40_hours_ahead(bool problem, int hours)
    {
        var screen = Gui.Show<RatingScreen>(GuiScreenType.Dialog);
        var closed = false;
        screen.AddAction(() => closed = true);
        // The step showing when Dismiss is called picks the delay: 20 hours from the rate step, 40
        // from the problem step.
        if (problem)
            screen.ShowProblemStep();
        else
            screen.ViewModel.IsRateStep = true;

        screen.Dismiss();

        var prefs = World.World.Preferences;
        // No world step runs after Dismiss, so the clock still reads the moment of dismissal and
        // the sum can be compared exactly.
        Assert.Equal(
            World.World.Time.LocalNow.AddHours(hours),
            RateTimestamp.Read(prefs.GetText(RatingScreen.RateTimestampId))
        );
        Assert.Equal(
            (0, 1, true),
            (prefs.GetInt(RatingScreen.IsShowId), prefs.GetInt(RatingScreen.ShowingCounter), closed)
        );
    }

    [Fact]
    public void Closing_from_the_first_question_stores_no_time()
    {
        Gui.Show<RatingScreen>(GuiScreenType.Dialog).Dismiss();

        // Neither step was opened, so the key must be absent altogether.
        Assert.False(World.World.Preferences.Has(RatingScreen.RateTimestampId));
    }

    [Fact]
    public void With_no_store_page_a_pleased_answer_ends_the_question_for_good()
    {
        // Settings without any store address, registered before the screen is shown.
        ContainerHolder.Container.RegisterInstance(new DeviceSettings());
        var screen = Gui.Show<RatingScreen>(GuiScreenType.Dialog);
        var closed = false;
        screen.AddAction(() => closed = true);

        screen.ShowRateStep();

        var prefs = World.World.Preferences;
        Assert.False(screen.ViewModel.IsProblemStep);
        Assert.Equal(
            (RateTimestamp.Done, 1, true),
            (prefs.GetText(RatingScreen.RateTimestampId), prefs.GetInt(RatingScreen.IsShowId), closed)
        );
    }

    /// <summary>
    /// Desktop has no page of its own and falls back to the Android one.
    /// </summary>
    [Theory]
    [InlineData(DevicePlatform.Android, "https://play.example/tavrel")]
    [InlineData(DevicePlatform.Desktop, "https://play.example/tavrel")]
    [InlineData(DevicePlatform.IPhone, "https://apps.example/tavrel")]
    public void The_store_page_is_the_phone_s_own_or_else_the_android_one(DevicePlatform platform, string page)
    {
        ContainerHolder.Container.RegisterInstance(
            new DeviceSettings
            {
                Platform = platform,
                AndroidStorePage = "https://play.example/tavrel",
                IPhoneStorePage = "https://apps.example/tavrel",
            }
        );

        Assert.Equal(page, GameReferences.MarketUri);
    }
}
