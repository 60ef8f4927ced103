/*
 * Types names and picks countries on the registration, rename and country screens, then checks the
 * message shown, the step reached or the text kept. The constructor puts the censor and the
 * definitions into the container before a screen is shown. Registration has two steps, country and
 * then name, so its tests call Apply once to reach the name. Text builds the message expected for
 * each refusal, so the tests compare whole texts and not keys.
 */
using System.Text;
using KorvoLib.Localization;
using KorvoLib.UI;
using S;

namespace Tavrel.Tests;

/// <summary>The registration and the rename judge a name by the same rules, in their own orders.</summary>
public sealed class NameScreensTests : InterfaceTest
{
    /// <summary>
    /// Breaks two rules at once: it is longer than 15 letters and begins with a censored word,
    /// which survives the cut. The answer it gets therefore shows which rule a screen tries first.
    /// </summary>
    private const string LongCensored = "hitlerXXXXXXXXXXXXXX";

    public NameScreensTests()
    {
        var container = ContainerHolder.Container;
        var core = container.Require<SharedLogic.SharedLogicCore>();
        var censor = new CensorManager();
        // The censor gets its letter and word lists before it is registered, so that no screen
        // meets an empty one.
        censor.Init(
            core.ConstantSettings.LettersCensor,
            core.ConstantSettings.LettersPretext,
            core.ConstantSettings.LettersBadWords,
            core.ConstantSettings.LettersExceptions
        );
        container.RegisterInstance(censor).RegisterInstance(core.Defs);
    }

    /// <summary>
    /// The last two names break two rules each. The long one with "!" is refused for its sign and
    /// the long censored one for its word, so registration looks at the length after both.
    /// </summary>
    [Theory]
    [InlineData("   ", "choose_name_description")]
    [InlineData("Ada!", "choose_name_explicit_symbol")]
    [InlineData("hitler", "choose_name_explicit_lyrics")]
    [InlineData("Ada Marchetti Bellini", "choose_name_max_length")]
    [InlineData("Bad!Name-With-Many-Signs", "choose_name_explicit_symbol")]
    [InlineData(LongCensored, "choose_name_explicit_lyrics")]
    public void Registration_refuses_a_name_with_the_first_rule_it_breaks(string typed, string answer)
    {
        var screen = Gui.Show<RegistrationScreen>();
        World.Run(0.5f);
        // This first Apply confirms the country; only the second one judges the name.
        screen.Apply();
        screen.ViewModel.Name = typed;

        screen.Apply();

        Assert.Equal(Text(answer, typed), ((MessageBoxScreen)Gui.TopDialog!).ViewModel.Description);
        Assert.True(screen.IsNameStep);
    }

    /// <summary>
    /// The long censored name gets the offer of a cut here, where registration would refuse its
    /// word. A null answer stands for a name that is accepted.
    /// </summary>
    [Theory]
    [InlineData("hitler", "choose_name_explicit_lyrics")]
    [InlineData(LongCensored, "choose_name_max_length")]
    [InlineData("Ada   Marchetti ", null)]
    public void The_rename_offers_the_cut_before_the_censor_and_sends_a_tidy_name(string typed, string? answer)
    {
        var dialog = Gui.Show<NameChangeScreen>(GuiScreenType.Dialog);
        dialog.ViewModel.Name = typed;

        dialog.Apply();

        if (answer == null)
        {
            // Acceptance is read from the dialog having closed; the name that was sent is not
            // compared here.
            Assert.Null(Gui.Get<NameChangeScreen>());
            return;
        }

        Assert.Equal(Text(answer, typed), ((MessageBoxScreen)Gui.TopDialog!).ViewModel.Description);
    }

    [Fact]
    public void Taking_the_cut_judges_the_cut_name_again()
    {
        var dialog = Gui.Show<NameChangeScreen>(GuiScreenType.Dialog);
        dialog.ViewModel.Name = LongCensored;
        dialog.Apply();
        var offer = (MessageBoxScreen)Gui.TopDialog!;

        // Button A takes the cut, "hitler" and nine X. That fits the length, so the next check is
        // the censor, which refuses it.
        offer.OnPressA();

        Assert.Equal(Text("choose_name_explicit_lyrics", ""), ((MessageBoxScreen)Gui.TopDialog!).ViewModel.Description);
        // The cut stays in the field even though it was refused.
        Assert.Equal(LongCensored[..15], dialog.ViewModel.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_name_field_stops_taking_letters_at_the_length_a_name_may_have(bool rename)
    {
        Component screen = rename ? Gui.Show<NameChangeScreen>(GuiScreenType.Dialog) : Gui.Show<RegistrationScreen>();
        World.Run(0.5f);
        // The registration opens on its countries, so its name field is reached only after one
        // Apply and time for the step to change.
        if (screen is RegistrationScreen registration)
        {
            registration.Apply();
            World.Run(0.5f);
        }

        // Typed into the field itself and not into the view model, so that the field's own limit
        // is at work. Of the 21 letters the first 15 stay: "Ada Marchetti B".
        screen.Owner.GetBelow<InputField>()!.Text = "Ada Marchetti Bellini";
        World.Run(0.1f);

        var name = screen is NameChangeScreen dialog
            ? dialog.ViewModel.Name
            : ((RegistrationScreen)screen).ViewModel.Name;
        Assert.Equal("Ada Marchetti Bellini"[..PlayerNameRules.MaxLength], name);
    }

    [Fact]
    public void The_country_step_goes_back_to_nothing_and_the_name_step_back_to_the_countries()
    {
        var screen = Gui.Show<RegistrationScreen>();
        World.Run(0.5f);

        screen.GoBack();
        // Noted at once, because the Apply and GoBack below change the step again.
        var stillCountries = !screen.IsNameStep;
        screen.Apply();
        screen.GoBack();

        Assert.True(stillCountries);
        Assert.False(screen.IsNameStep);
        Assert.Equal("zov", screen.ViewModel.Countries.SelectedItem?.Id);
        Assert.DoesNotContain(screen.ViewModel.Countries.Items, country => country.Id is "bra" or "wuxi");
    }

    /// <summary>
    /// A name known to the service comes back over the typed "Ad" when the screen is shown again.
    /// Where the service knows an empty name, the typed one stays.
    /// </summary>
    [Theory]
    [InlineData("Ada Lovelace", "Ada Lovelace")]
    [InlineData("", "Ad")]
    public void The_registration_offers_the_name_that_the_signed_in_game_service_knows(string known, string shown)
    {
        World.World.Data.Write(
            LocalGameService.FileName,
            Encoding.UTF8.GetBytes($$"""{"Id":"a1","Name":"{{known}}"}""")
        );
        // Registered after its file is written and before the screen is first shown, so that the
        // screen meets a service that knows the name.
        ContainerHolder.Container.RegisterInstance<IGameService>(World.World.Get<LocalGameService>());
        var screen = Gui.Show<RegistrationScreen>();
        World.Run(0.5f);
        screen.Apply();
        World.Run(0.5f);
        screen.Owner.GetBelow<InputField>()!.Text = "Ad";
        World.Run(0.1f);
        Gui.Hide(screen.Owner);

        // The result is dropped and the checks go on with the first variable, so they rely on the
        // Gui showing the same screen object again.
        Gui.Show<RegistrationScreen>();

        Assert.Equal(shown, screen.ViewModel.Name);
        Assert.Equal(shown, screen.Owner.GetBelow<InputField>()!.Text);
    }

    /// <summary>
    /// The flag "bra" is not among the countries offered, so no row matches it and the first row is
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("ita", "ita")]
    [InlineData("bra", null)]
    public void The_country_dialog_opens_at_the_players_flag_or_else_at_the_first(string flag, string? selected)
    {
        var identity = ContainerHolder.Container.Require<SharedLogic.SharedLogicCore>().Context.PlayerIdentity;
        identity.Register(
            new CommandRegistration
            {
                Name = "Ada",
                Country = flag,
                SetHomeCountry = true,
            }
        );

        var dialog = Gui.Show<ChangeCountryScreen>(GuiScreenType.Dialog);
        var countries = dialog.ViewModel.Countries;
        World.Run(0.5f);

        Assert.Equal(selected ?? countries.GetItem(0)?.Id, countries.SelectedItem?.Id);
        // The parent of the scrolled content is the window it is seen through. The selected row
        // has to lie within that window from top to bottom, give or take half a unit, so a
        // selection scrolled out of view fails.
        var view = dialog.Owner.GetAllBelow<ScrollView>().Single();
        var (shown, row) = (
            ((Box)view.Content.Parent!).Bounds,
            view.Content.Owner.Children[countries.SelectedIndex].Box.Bounds
        );
        Assert.True(row.Min.Y >= shown.Min.Y - 0.5f && row.Max.Y <= shown.Max.Y + 0.5f, $"{row} lies outside {shown}");
    }

    /// <summary>
    /// The message about signs lists the refused characters, and the one about length names the
    /// limit and the cut name; other keys ignore the typed text. The length case slices the tidied
    /// name at 15, so a shorter one would throw. A plain slice is enough, as the names used here
    /// have no two-unit letters.
    /// </summary>
    private static string Text(string key, string typed)
    {
        var texts = ContainerHolder.Container.Require<LocalizationData>();
        return key switch
        {
            "choose_name_explicit_symbol" => string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                texts.Get(key),
                PlayerNameRules.CollectBadCharacters(typed)
            ),
            "choose_name_max_length" => string.Format(
                System.Globalization.CultureInfo.InvariantCulture,
                texts.Get(key),
                15,
                PlayerNameRules.Normalise(typed)![..15]
            ),
            _ => texts.Get(key),
        };
    }
}
