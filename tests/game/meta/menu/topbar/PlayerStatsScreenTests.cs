/*
 * Tests the player bar over the main menu and other pages: when the shop button shows, what a
 * press on the profile does, when the bar names the player, and where the word for new kit stands.
 * Each test shows the main menu and runs the world before it reads or presses the bar. Most checks
 * read the view model; the layout test sets it and then measures the labels that result.
 */
using S;

namespace Tavrel.Tests;

public sealed class PlayerStatsScreenTests : NotificationTest
{
    private static PlayerStatsScreen Bar => Gui.Get<PlayerStatsScreen>()!;

    [Theory]
    [InlineData(ConcentrationTutorialPassedState.NotPassed_, false, false)]
    [InlineData(ConcentrationTutorialPassedState.NotPassed_, true, true)]
    [InlineData(ConcentrationTutorialPassedState.Passed_, false, true)]
    public void A_new_player_sees_the_shop_button_once_past_the_first_entry_and_an_old_player_always(
        ConcentrationTutorialPassedState state,
        bool firstEntryPassed,
        bool shown
    )
    {
        Logic.State.ConcentrationTutorialPassedState = state;
        var tutorial = Logic.Context.TutorialModule;
        // The step is set explicitly either way, so no case depends on how the profile starts out.
        // With NotPassed_ the button follows this step; with Passed_ it shows even while the step
        // is unpassed.
        if (firstEntryPassed)
            tutorial.SetMetaTutorialStepPassed(MetaTutorialNewPlayersFlags.FirstGameEnter_);
        else
            tutorial.SetMetaTutorialStepUnPassed(MetaTutorialNewPlayersFlags.FirstGameEnter_);

        Gui.Show<MainMenuScreen>();
        World.Run(1);

        Assert.Equal(shown, Bar.ViewModel.IsShowShop);
    }

    [Fact]
    public void The_first_press_on_the_profile_opens_it_and_marks_it_seen()
    {
        Gui.Show<MainMenuScreen>();
        World.Run(1);

        Bar.OpenProfile();
        World.Step();

        Assert.NotNull(Gui.Get<ProfileTabsScreen>());
        Assert.True(Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.ProfileTutor));
    }

    // Pages that bring their own way back below the bar: the name stands in the bar beside it.
    public static TheoryData<Type> PagesWithTheirOwnWayBack =>
        [typeof(ChangeCharacterScreen), typeof(LeaderboardScreen)];

    [Theory]
    [MemberData(nameof(PagesWithTheirOwnWayBack))]
    public void A_page_with_its_own_way_back_names_the_player_in_the_bar(Type page)
    {
        Gui.Show<MainMenuScreen>();
        World.Run(1);

        Gui.Show(page);
        World.Run(1);

        Assert.True(Bar.ViewModel.ShowProfileWithStyle, "the name stands beside the page's own way back");
    }

    // New kit waiting in the equipment is said in a word beside the power, clear of the number.
    [Fact]
    public void New_kit_is_named_beside_the_power_and_clear_of_its_number()
    {
        Gui.Show<MainMenuScreen>();
        World.Run(1);
        // A power of five digits makes the number wide, which puts the gap to the word under
        // strain.
        var bar = Bar.ViewModel;
        (bar.IsShowPlayerPower, bar.ShowEquipmentZone, bar.PlayerPower) = (true, true, 88888);
        bar.IsShowCustomizationIndicator = true;
        World.Step(2);

        var zone = Bar.Owner.GetAllBelow<Box>().Single(box => box.Owner.Name == "Equipment");
        var labels = zone.Owner.GetAllBelow<Label>().ToList();
        var word = Service<KorvoLib.Localization.LocalizationData>().Get("card_new");
        var tag = labels.SingleOrDefault(label => label.Text == word);
        // Searching for "88" and not "88888" still finds the number if its digits are grouped, as
        // in 88,888.
        var number = labels.Single(label => label.Text.Contains("88", StringComparison.Ordinal));

        Assert.NotNull(tag);
        var (t, n, z) = (tag.Require<Box>().Bounds, number.Require<Box>().Bounds, zone.Bounds);
        Assert.True(
            t.Min.X >= z.Min.X - 0.5f && t.Max.X <= z.Max.X + 0.5f && t.Max.Y <= z.Max.Y + 0.5f,
            "inside the zone"
        );
        // The number's right end is its left edge plus the measured width of its text at the size
        // shown. Max.X would give the end of the label's box, which can be wider than the text.
        Assert.True(n.Min.X + number.Measure(number.ShownSize).X <= t.Min.X, "clear of the number");
    }
}
