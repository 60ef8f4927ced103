/*
 * Drives the running game through its settings with pointer and key input, then checks the
 * services and player state behind each control. Play runs the steps on one SettingsScreen, which
 * OpenSettings hands back once the main menu is clear of dialogs. The steps leave their values
 * standing on purpose: after the restart EverythingLasted expects the very volumes, detail, frame
 * rate, language, name and flag set before it, so a changed value must be changed in both places.
 * Deleting the account comes last, since it ends the game and wipes what the other steps need. The
 * helpers at the end find objects by name, click, drag, scroll and type.
 */
using KorvoLib.Localization;
using KorvoLib.QualitySwitcher;
using KorvoLib.UI;
using S;
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// The settings by pointer and keys: volumes, blade hits, detail, frame rate, language, name, flag, credits and
/// feedback each change and last across a restart; a name that breaks a rule gets its box; deleting the account
/// leaves a new player.
/// </summary>
internal sealed class SettingsRoad : IRoad
{
    private const string FencerName = "Ada Marchetti";
    private const string Russian = "ru_RU";

    public string Name => "settings";

    public void Play(Player player)
    {
        // The country given here is the one that ChangeTheFlag later expects to find untouched as
        // HomeCountry.
        player.StartRegisteredAs(FencerName, "zov");
        // This screen belongs to the game as launched now; after the restart DeleteTheAccount has
        // to open its own.
        var settings = OpenSettings(player);
        player.Shot("settings");
        SetTheVolumes(player, settings);
        SetThePicture(player, settings);
        RenameWithEveryRule(player, settings);
        ReadTheCredits(player);
        WriteToTheMakers(player);
        // From here on the labels are Russian, so the steps that follow look their texts up by key
        // at the moment of use.
        PickRussian(player, settings);
        ChangeTheFlag(player);

        player.Quit();
        player.Launch();
        player.WaitForStartUp();
        EverythingLasted(player);
        DeleteTheAccount(player);
    }

    private static SettingsScreen OpenSettings(Player player)
    {
        var gui = player.Service<Gui>();
        // The condition also acts: each time it is asked while an active dialog is on top, it
        // presses Enter, so a chain of opening boxes is cleared one by one before the menu counts
        // as up.
        player.WaitUntil(
            "the main menu is up",
            () =>
            {
                if (gui.TopDialog is { Owner.IsActive: true })
                    player.Press(Key.Enter);
                return gui.TopScreen is MainMenuScreen && !gui.AnyVisibleDialog;
            }
        );
        player.Click(player.Service<LocalizationData>().Get("menu_settings"));
        player.WaitUntil("the settings are shown", () => gui.TopScreen is SettingsScreen);
        return gui.Get<SettingsScreen>()!;
    }

    private static void SetTheVolumes(Player player, SettingsScreen settings)
    {
        var volumes = player.Service<UIVolumeControl>();
        // The order of this list matters: 0 is the effects, 1 the music, and SetThePicture takes 2
        // for the frame rate.
        var sliders = settings.Owner.GetAllBelow<Slider>();
        DragTo(player, sliders[0].Owner, 0.25f);
        DragTo(player, sliders[1].Owner, 0f);
        // A drag lands only near its fraction, so anything between 0.2 and 0.3 passes. The music
        // can be held to exactly 0, because its slider is dragged to the very end.
        player.Expect(Math.Abs(volumes.Sound - 0.25f) < 0.05f, $"the effects are at a quarter, not {volumes.Sound}");
        player.Expect(volumes.Music == 0, "the music is off");
        // The stored volume and the bus are checked apart: the first shows that the setting was
        // taken, the second that it reached the sound.
        player.Expect(player.World.Get<Audio>().Bus(BusName.Music).Volume == 0, "the music bus is silent");
        ClickOn(player, settings.Owner.GetAllBelow<Toggle>()[0].Owner);
        player.Expect(!volumes.HitSound, "the blades' ring is off");
    }

    private static void SetThePicture(Player player, SettingsScreen settings)
    {
        var quality = player.Service<QualitySettingsManager>();
        // Kept so that the single step up can be checked against it before the slider overwrites
        // the rate.
        var start = quality.TargetFramerate;
        player.Expect(
            start == QualitySettingsManager.DesktopTargetFramerate,
            $"a desktop begins at 60 frames a second, not {start}"
        );
        // In these rows the first button steps down and the last steps up, hence [0] here and [^1]
        // for the frame rate.
        ClickOn(player, Find(settings, "Quality").GetAllBelow<Button>()[0].Owner);
        player.Expect(quality.CurrentQuality == 1, $"the detail is one below the top, not {quality.CurrentQuality}");
        player.Expect(player.World.Display.Quality == Quality.Medium, "the view is drawn at medium detail");
        ClickOn(player, Find(settings, "Framerate").GetAllBelow<Button>()[^1].Owner);
        player.Expect(quality.TargetFramerate == start + 1, "the frame rate rises by one");
        DragTo(player, settings.Owner.GetAllBelow<Slider>()[2].Owner, 0.5f);
        // Rates from 63 to 67 pass, which leaves room for where the drag ends; EverythingLasted
        // allows the same span.
        player.Expect(
            Math.Abs(quality.TargetFramerate - 65) <= 2,
            $"the middle of the slider draws about 65 frames a second, not {quality.TargetFramerate}"
        );
        player.Shot("settings-changed");
    }

    private static void RenameWithEveryRule(Player player, SettingsScreen settings)
    {
        var texts = player.Service<LocalizationData>();
        ClickOn(player, Find(settings, "Name").GetAllBelow<Button>()[0].Owner);
        // No wait is needed before this lookup, because ClickOn pauses after its press. The same
        // dialog then serves all the refused names and the long one.
        var dialog = player.World.Scenes.Find<NameChangeScreen>()!;
        (string Typed, string Box)[] refused =
        [
            ("   ", "choose_name_description"),
            ("Ada!?", "common_warning"),
            ("hitler", "choose_name_explicit_lyrics"),
        ];
        // Enter is pressed twice a round: once to submit the name, and once to close the box so
        // that the field can be typed into again.
        foreach (var (typed, box) in refused)
        {
            TypeInto(player, dialog.Owner, typed);
            player.Press(Key.Enter);
            player.WaitForText(texts.Get(box));
            // The picture is numbered by the entry's place, so "Ada!?" gives rename-refused-1. Two
            // entries with the same text would share a number.
            player.Shot($"rename-refused-{refused.ToList().FindIndex(each => each.Typed == typed)}");
            player.Press(Key.Enter);
        }

        // The field takes no more letters than a name may have, so a long name is cut as it is typed.
        TypeInto(player, dialog.Owner, "Alessandra Marchetti");
        player.Shot("rename-too-long");
        player.Press(Key.Enter);
        var identity = player.Logic.Context.PlayerIdentity;
        // Twenty characters were typed and the first fifteen are kept: ten of "Alessandra", the
        // space, and "Marc".
        player.WaitUntil("the cut name is taken", () => identity.PlayerName == "Alessandra Marc");

        // The taken name ended the first dialog, so the screen is opened and looked up anew.
        ClickOn(player, Find(settings, "Name").GetAllBelow<Button>()[0].Owner);
        TypeInto(player, player.World.Scenes.Find<NameChangeScreen>()!.Owner, "Ада Марк");
        player.Press(Key.Enter);
        player.WaitUntil("a Cyrillic name is taken", () => identity.PlayerName == "Ада Марк");
    }

    private static void ReadTheCredits(Player player)
    {
        var gui = player.Service<Gui>();
        player.Click(player.Service<LocalizationData>().Get("settings_credits"));
        player.WaitUntil("the credits roll", () => gui.Get<CreditsScreen>() is { Owner.IsActive: true });
        player.Wait(6);
        player.Shot("credits");
        // The pointer is pressed wherever it rests, with no target, since a click need not hit
        // anything to end the credits.
        player.Press(Key.Pointer);
        player.WaitUntil("a click ends the credits", () => gui.Get<CreditsScreen>() == null);
    }

    private static void WriteToTheMakers(Player player)
    {
        var texts = player.Service<LocalizationData>();
        player.Click(texts.Get("settings_feedback"));
        // The reference is kept to the end of the method, because IsAlive on it is how the road
        // tells that the form has closed.
        var form = player.World.Scenes.Find<FeedbackScreen>()!;
        player.Click(texts.Get("feedback_send"));
        player.Expect(form.IsAlive && form.Owner.IsActive, "an empty form stays open");
        player.Shot("feedback-empty");
        TypeInto(player, Find(form.Owner, "email"), "ada@club.example");
        TypeInto(player, Find(form.Owner, "subject"), "The lunge");
        TypeInto(player, Find(form.Owner, "message"), "It is perfect.");

        // Offline, the note waits in the form until the server can take it.
        var network = player.Service<NetworkState>();
        // The line is cut before the command runs, and the road goes on only when OfflineMode is
        // set; otherwise the form could still be sent.
        player.Server.Line = () => RoadServer.Mishap.Dropped;
        player.Service<CommandProcessor>().ExecuteCommand(new CommandRefreshShopCards());
        player.WaitUntil("the game knows that it is offline", () => network.OfflineMode);
        var gui = player.Service<Gui>();
        var offlineText = texts.Get("required_online_description");
        // The description is compared because the menu's own box is a MessageBoxScreen too; only
        // the form's text counts as its refusal.
        bool Refused() =>
            gui.TopDialog is MessageBoxScreen box
            && box.Owner.IsActive
            && box.ViewModel.Description == offlineText
            && form.IsAlive;

        // The menu tells of the lost connection too, in a box of its own that comes back with each failed attempt.
        for (var attempt = 0; attempt < 40 && !Refused(); attempt++)
        {
            // Each round spends 0.3 here and 0.6 inside ClickOn, so forty rounds give the right
            // box about 36 to appear.
            player.Wait(0.3f);
            // Whatever box is up is closed by its last button, and with none up the form's last
            // button sends again. A box that rises during the wait above is closed as well, and a
            // later round brings it back.
            if (gui.TopDialog is MessageBoxScreen { Owner.IsActive: true } other)
                ClickOn(player, other.Owner.GetAllBelow<Button>()[^1].Owner);
            else
                ClickOn(player, form.Owner.GetAllBelow<Button>()[^1].Owner);
        }

        // The loop may also end by running out of attempts, so the outcome is asked once more.
        player.Expect(Refused(), "the form says that it needs the server");
        player.Expect(form.IsAlive && form.Owner.IsActive, "the form stays open while offline");
        player.Shot("feedback-offline");
        player.Server.Line = () => RoadServer.Mishap.None;
        player.WaitUntil("the connection is back", () => !network.OfflineMode);
        // Enter answers the offline box. The send button is not clicked again, yet the form must
        // close and the note arrive.
        player.Press(Key.Enter);
        player.WaitUntil("the form closes", () => !form.IsAlive);
        player.WaitUntil("the server has the note", () => player.Server.StoredFeedback().Contains("The lunge"));
    }

    private static void PickRussian(Player player, SettingsScreen settings)
    {
        var texts = player.Service<LocalizationData>();
        ClickOn(player, Find(settings, "Language").GetAllBelow<Button>()[0].Owner);
        player.Click("Русский");
        player.Press(Key.Enter);
        player.WaitUntil("the game speaks Russian", () => texts.CurrentLocale == Russian);
        // The caption is looked up after the locale has changed, so this waits for the Russian
        // text to be on the screen, not just for the setting.
        player.WaitForText(texts.Get("settings_caption"));
        player.Shot("settings-russian");
    }

    private static void ChangeTheFlag(Player player)
    {
        var gui = player.Service<Gui>();
        var texts = player.Service<LocalizationData>();
        // The profile is opened by a call, not a click. If the stats screen is missing nothing
        // happens here, and the wait below is what fails.
        gui.Get<PlayerStatsScreen>()?.OpenProfile();
        player.WaitUntil("the profile opens", () => gui.Get<ProfileScreen>() is { Owner.IsActive: true });
        while (gui.AnyVisibleDialog)
        {
            player.Wait(0.8f);
            player.Press(Key.Enter);
        }

        player.Shot("profile-russian");
        player.Click(texts.Get("profile_change_country"));
        player.Shot("country");
        ScrollUntilShown(player, texts.Get("country_fra"));
        player.Click(texts.Get("country_fra"));
        player.Press(Key.Enter);
        var identity = player.Logic.Context.PlayerIdentity;
        player.WaitUntil("the flag is French", () => identity.PlayerCountry == "fra");
        // The flag and the home country are separate: PlayerCountry is now "fra" while HomeCountry
        // keeps the value from registration.
        player.Expect(identity.HomeCountry == "zov", "the career stays at home");
    }

    private static void EverythingLasted(Player player)
    {
        // The services are fetched again after the launch, so these are values the new run has
        // loaded, not ones left in the old objects.
        var volumes = player.Service<UIVolumeControl>();
        var quality = player.Service<QualitySettingsManager>();
        var identity = player.Logic.Context.PlayerIdentity;
        player.Expect(Math.Abs(volumes.Sound - 0.25f) < 0.05f && volumes.Music == 0, "the volumes lasted");
        player.Expect(!volumes.HitSound, "the silent blades lasted");
        player.Expect(quality.CurrentQuality == 1, "the detail lasted");
        player.Expect(Math.Abs(quality.TargetFramerate - 65) <= 2, "the frame rate lasted");
        player.Expect(player.Service<LocalizationData>().CurrentLocale == Russian, "the language lasted");
        player.Expect(identity.PlayerName == "Ада Марк" && identity.PlayerCountry == "fra", "the name and flag lasted");
    }

    private static void DeleteTheAccount(Player player)
    {
        var settings = OpenSettings(player);
        var texts = player.Service<LocalizationData>();
        player.Click(texts.Get("settings_delete_account"));
        player.Shot("delete-account");
        player.Click(texts.Get("delete_account_accept"));
        // The game itself asks to quit here; Quit and Launch below then carry that out and start
        // it again.
        player.WaitUntil("the game closes once the account is gone", () => player.World.IsQuitRequested);
        player.Expect(settings.IsAlive, "the settings stayed until the end");
        player.Quit();
        player.Launch();
        // The consent button of a first launch, in English although Russian was chosen before,
        // shows that the old player's state is gone.
        player.WaitForText("Accept");
        player.Shot("after-deletion");
    }

    // Turns the wheel over the list until the row saying that lies inside it.
    private static void ScrollUntilShown(Player player, string text)
    {
        var list = player.World.Scenes.FindAll<ScrollView>().Last(view => view.IsRunning);
        var viewport = list.Get<Box>()!.Bounds;
        for (var turn = 0; turn < 40; turn++)
        {
            // The row is looked up again on each turn, as its place changes with the scrolling and
            // it may not exist yet.
            var row = player.World.Scenes.FindAll<TextGraphic>().LastOrDefault(label => label.Text == text);
            // With no row the middle is NaN, which fails every comparison: the row never counts as
            // shown, and the wheel turns by 1 in search of it.
            var middle = row?.Box.Bounds.Centre.Y ?? float.NaN;
            // The margin keeps the click off a half-hidden row: in a viewport from 100 to 500 the
            // middle must lie between 120 and 480.
            if (middle > viewport.Min.Y + 20 && middle < viewport.Max.Y - 20)
                return;

            player.World.Input.PostMove(viewport.Centre);
            player.World.Input.PostWheel(new System.Numerics.Vector2(0, middle < viewport.Min.Y ? -1 : 1));
            player.Wait(0.2f);
        }

        throw new WorkshopException($"\"{text}\" never scrolled into view");
    }

    private static SceneObject Find(SettingsScreen settings, string name) => Find(settings.Owner, name);

    /// <summary>
    /// Takes the first match in the subtree and throws with both names if there is none, so callers
    /// never get null.
    /// </summary>
    private static SceneObject Find(SceneObject root, string name) =>
        root.Subtree().FirstOrDefault(each => each.Name == name)
        ?? throw new WorkshopException($"{root.Name} has no {name}");

    /// <summary>
    /// The pause before lets a moving layout settle before the centre is measured; the one after
    /// lets the game react, so callers can look at the result at once.
    /// </summary>
    private static void ClickOn(Player player, SceneObject target)
    {
        player.Wait(0.3f);
        player.World.Input.PostMove(Centre(target));
        player.Press(Key.Pointer);
        player.Wait(0.3f);
    }

    private static void DragTo(Player player, SceneObject slider, float fraction)
    {
        var area = slider.Get<Box>()!.Bounds;
        // A slider from x 100 to 300 with a fraction of 0.25 gives 100 + 200 * 0.25 = 150; 0 gives
        // its left edge.
        var to = new System.Numerics.Vector2(area.Min.X + (area.Max.X - area.Min.X) * fraction, area.Centre.Y);
        var input = player.World.Input;
        // The press, the move and the release are parted by waits so that the game sees a drag in
        // steps and not all of them at once.
        input.PostMove(area.Centre);
        input.PostDown(Key.Pointer);
        player.Wait(0.1f);
        input.PostMove(to);
        player.Wait(0.1f);
        input.PostUp(Key.Pointer);
        player.Wait(0.3f);
    }

    private static void TypeInto(Player player, SceneObject where, string text)
    {
        var field = where.GetAllBelow<InputField>()[0];
        ClickOn(player, field.Owner);
        // End puts the caret behind the last letter, so that one Backspace for each letter empties
        // the field: "Ada!?" takes five.
        player.Press(Key.End);
        for (var letter = field.Text.Length; letter > 0; letter--)
            player.Press(Key.Backspace);
        player.World.Input.PostText(text);
        player.Wait(0.1f);
    }

    /// <summary>
    /// An object without a Box of its own is clicked at the centre of the first Box below it.
    /// </summary>
    private static System.Numerics.Vector2 Centre(SceneObject target) =>
        (target.Get<Box>() ?? target.GetAllBelow<Box>()[0]).Bounds.Centre;
}
