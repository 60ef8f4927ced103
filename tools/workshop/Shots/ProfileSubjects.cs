/*
 * Turns a table of names, locales and opening actions into subjects for the registration, profile
 * and settings screens. Each subject first runs Stage, which opens the interface, registers the
 * services and sets the locale, and only then its opening action, followed by two seconds of
 * steps. NameStep is the one action that also steps the world itself, because the registration has
 * to be led through its stages before it shows what is wanted.
 */
using KorvoLib.Localization;
using KorvoLib.QualitySwitcher;
using KorvoLib.UI;
using Tavrel.Engine;
using Tavrel.Samples;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Shots;

/// <summary>The registration, the profile and the settings with their dialogs, over a new profile; some in other languages.</summary>
internal sealed class ProfileSubjects : ISubjects
{
    /// <summary>
    /// The names get the prefix "profile-" in FindIn, so "language-zh" is asked for as
    /// "profile-language-zh". The ShowTabs entries are calls that return an action when the table
    /// is built; no interface is needed until that action runs.
    /// </summary>
    private static readonly (string Name, string Locale, Action<Gui> Open)[] Screens =
    [
        ("registration-country", "en_US", gui => gui.Show<RegistrationScreen>()),
        ("registration-name", "en_US", gui => NameStep(gui)),
        ("registration-name-ru", "ru_RU", gui => NameStep(gui)),
        ("registration-empty-name", "en_US", gui => NameStep(gui, "  ")),
        ("registration-bad-name", "en_US", gui => NameStep(gui, "Mar!chand")),
        ("tabs-profile", "en_US", ShowTabs(TabState.Profile)),
        ("tabs-settings", "en_US", ShowTabs(TabState.Settings)),
        ("tabs-settings-ru", "ru_RU", ShowTabs(TabState.Settings)),
        ("tabs-settings-zh", "zh_CN", ShowTabs(TabState.Settings)),
        ("tabs-profile-zh", "zh_CN", ShowTabs(TabState.Profile)),
        ("settings", "en_US", gui => gui.Show<SettingsScreen>()),
        ("rename", "en_US", gui => gui.Show<NameChangeScreen>(GuiScreenType.Dialog)),
        ("country", "en_US", gui => gui.Show<ChangeCountryScreen>(GuiScreenType.Dialog)),
        ("language", "en_US", gui => gui.Show<LanguagePickerScreen>(GuiScreenType.Dialog)),
        ("language-zh", "zh_CN", gui => gui.Show<LanguagePickerScreen>(GuiScreenType.Dialog)),
        ("feedback", "en_US", gui => gui.Show<FeedbackScreen>(GuiScreenType.Dialog)),
        ("feedback-refused", "en_US", gui => gui.Show<FeedbackScreen>(GuiScreenType.Dialog).Send()),
        ("rating", "en_US", gui => gui.Show<RatingScreen>(GuiScreenType.Dialog)),
        ("rating-problem", "en_US", gui => gui.Show<RatingScreen>(GuiScreenType.Dialog).ShowProblemStep()),
        ("credits", "en_US", gui => gui.Show<CreditsScreen>(GuiScreenType.Overlay)),
        ("delete-account", "en_US", gui => gui.Show<SettingsScreen>().DeleteAccount()),
    ];

    public IEnumerable<Subject> FindIn(ContentStore content) =>
        Screens.Select(screen => new Subject(
            $"profile-{screen.Name}",
            world =>
            {
                // The locale has to be in place before the screen opens, so Stage comes ahead of
                // the opening action.
                var gui = Stage(world, screen.Locale);
                screen.Open(gui);
                for (var step = 0; step < 2 * Clock.StepsPerSecond; step++)
                    world.Step();
            }
        ));

    // The country is taken first; a name to try, when given, is then sent to be checked.
    private static void NameStep(Gui gui, string? tried = null)
    {
        // The screen gets a second of steps before its first input, and another between the two
        // Apply calls, so that each step of the registration is up before it is used.
        var screen = gui.Show<RegistrationScreen>();
        for (var step = 0; step < Clock.StepsPerSecond; step++)
            World.Current.Step();
        // The name is set before the first Apply, so a picture without a tried name is left with
        // "Marchand" in the view model.
        screen.ViewModel.Name = "Marchand";
        screen.Apply();
        if (tried == null)
            return;
        for (var step = 0; step < Clock.StepsPerSecond; step++)
            World.Current.Step();
        // The tried name replaces "Marchand": two spaces for the empty case, "Mar!chand" for the
        // bad one. The answer to this second Apply appears during the two seconds that FindIn
        // steps afterwards.
        screen.ViewModel.Name = tried;
        screen.Apply();
    }

    /// <summary>
    /// Binds the tab now and returns the action for later, so that the rows can share one method.
    /// NextScreen is set straight after Show, before the world takes another step.
    /// </summary>
    private static Action<Gui> ShowTabs(TabState tab) =>
        gui =>
        {
            gui.Show<ProfileTabsScreen>().NextScreen = tab;
        };

    private static Gui Stage(World world, string locale)
    {
        var gui = InterfaceStage.Open(world);
        var container = ContainerHolder.Container;
        // These are registered before Stage returns, and so before any screen of the table is
        // opened and can ask for them.
        container
            .RegisterInstance(container.Require<SharedLogicCore>().Defs)
            .RegisterInstance(new DeviceSettings())
            .RegisterSceneSingleton<UIVolumeControl>()
            .RegisterSceneSingleton<QualitySettingsManager>();
        // The English rows follow the language that the tool was started in, so every language sees these screens.
        if (locale != LocalizationData.DefaultLanguage)
            container.Require<LocalizationData>().CurrentLocale = locale;
        return gui;
    }
}
