/*
 * Plays two launches in one run, the second of which depends on the profile that the first left
 * behind. The steps after each launch run in a fixed order, since each starts from the screen
 * where the one before it ended. Screens are awaited through UntilOnTop, which presses Enter on
 * boxes while it waits, and ReadAll clears what is still up before the next click or picture.
 * Checks look at the screens for what the player sees and at the logic's state for what was
 * stored.
 */
using KorvoLib.UI;
using Tavrel.Engine;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A new player's first launch, by pointer and keys alone: the privacy box, the first lesson, registration, the
/// campaign, back to the main menu and out. The second launch opens the main menu with the same fencer, which says
/// what a locked feature waits for and tells of a lost connection once.
/// </summary>
internal sealed class FirstLaunchRoad : IRoad
{
    private const string FencerName = "Ada Marchetti";

    // The start gap is 3: far beyond a jab's reach.
    private const float TooFar = 3.4f;

    // Behind the mark, beyond the lunge's reach of 4.
    private const float BeyondALunge = 4.6f;

    public string Name => "first-launch";

    public void Play(Player player)
    {
        var pupil = new Pupil(player);
        player.Launch();
        player.WaitForText("Accept");
        player.Shot("privacy");
        player.Click("Accept");
        player.WaitForStartUp();
        TheFirstLesson(player, pupil);
        Register(player);
        OnToTheCampaign(player);
        BackToTheMainMenu(player);
        player.Quit();

        // Nothing is set up for this launch: start-up needs no Accept, and the name checked below
        // was typed before the quit.
        player.Launch();
        player.WaitForStartUp();
        UntilOnTop<MainMenuScreen>(player, "the second launch opens the main menu");
        player.Expect(player.Logic.Context.PlayerIdentity.PlayerName == FencerName, "the fencer keeps their name");
        player.Shot("second-launch");
        player.Expect(!player.Shows("Developer"), "a player sees no developer's switches");
        ALockedFeatureSaysWhatOpensIt(player);
        TheProfileAndBack(player);
        TheOtherPageIsTriedOnAndTakenOff(player);
        EscapeAsksBeforeLeaving(player);
        ALostConnectionIsToldOnce(player);
    }

    // The main menu has nowhere further back: Escape asks whether to leave the game, and Escape again stays.
    private static void EscapeAsksBeforeLeaving(Player player)
    {
        var gui = player.Service<Gui>();
        player.Wait(1);
        player.Press(Key.Escape);
        var caption = player.Service<KorvoLib.Localization.LocalizationData>().Get(BackKey.LeaveCaption);
        // The caption is compared as well as the type, because other messages also come in a
        // MessageBoxScreen and one of them must not pass for the question about leaving.
        player.WaitUntil(
            "Escape on the main menu asks about leaving",
            () => gui.TopDialog is MessageBoxScreen box && box.ViewModel.Caption == caption
        );
        player.Shot("leave-the-game");
        player.Press(Key.Escape);
        player.WaitUntil("Escape again stays in the game", () => !gui.AnyVisibleDialog);
        player.Expect(
            !player.World.IsQuitRequested && gui.TopScreen is MainMenuScreen,
            "the game goes on at the main menu"
        );
    }

    /// <summary>
    /// Needs a lesson that is about to begin, and ends when it is over. Each drill is fenced in the
    /// lesson's own order, a deliberate miss before the touches that count, and the waits between
    /// them keep keys from being pressed before the next drill accepts them.
    /// </summary>
    internal static void TheFirstLesson(Player player, Pupil pupil)
    {
        player.WaitUntil(
            "a new player's first lesson begins",
            () => pupil.Mediator is { RoundLogic: TutorialRoundFightBasics, IsInFight: true }
        );
        pupil.Listen("lesson");
        // Watching starts before the first drill is fenced; the list is empty here and is filled
        // by the hook during all the steps that follow.
        var bands = WatchTheBands(player);
        pupil.MissFrom(TooFar, Key.J);
        pupil.LandTouches(Key.J, Pupil.CloseGap);
        pupil.Listen();
        // The stopped game clock is part of the condition: the parry is to be pressed while the
        // coach's attack is held, not merely once the drill is offered.
        player.WaitUntil("the coach's attack holds the fight", () => Pupil.GameClock == 0 && pupil.IsOffered(2));
        pupil.AnswerAttacks(Key.L, 2);
        pupil.Listen();
        player.Wait(1);
        pupil.MissFrom(BeyondALunge, Key.K);
        pupil.LandFromTheMark(Key.K);
        pupil.Listen();
        player.WaitUntil(
            "the lesson's bout says what to do",
            () =>
                pupil.Mediator is { IsInFight: true }
                && player.Service<Gui>().Get<HUDScreen>()?.ViewModel?.Objective is { Length: > 0 }
        );
        // The hook is taken off once the bout is under way, so bands of later rounds are neither
        // pictured nor added to the list checked next.
        player.AfterEachStep = null;
        // A drill is a round of the lesson, not of its bout: its band names the lesson, and the bout's first is round 1.
        player.Expect(bands is ["Lesson", "Lesson", "Round 1"], $"the lesson's bands read {string.Join(", ", bands)}");
        player.Shot("lesson-bout");
        pupil.FenceThrough(pupil.Lesson.CurrentStepIdx);
        pupil.Listen();
        pupil.UntilTheLessonIsOver();
    }

    /// <summary>Takes a picture of each round's band half a second after it opens, and notes what it reads.</summary>
    private static List<string> WatchTheBands(Player player)
    {
        // The hook keeps these three alive between steps. The count in open grows by one for each
        // step in which the band is shown and falls back to 0 when it is hidden, so every new band
        // is timed afresh.
        var (gui, bands, open) = (player.Service<Gui>(), new List<string>(), 0);
        player.AfterEachStep = () =>
        {
            // At 60 steps a second, for example, the 30th step in a row takes the picture. The
            // test is for equality, so the 31st and later steps of the same band do nothing.
            open = gui.Get<StartRoundScreen>() is { Owner.IsActiveInScene: true } ? open + 1 : 0;
            if (open != Clock.StepsPerSecond / 2)
                return;

            var band = gui.Get<StartRoundScreen>()!.Owner;
            player.Snap($"lesson-band-{bands.Count + 1}");
            // Labels directly under an object named Call and labels without text are left out, and
            // the rest are joined by spaces: labels reading Round and 1 would give Round 1. The
            // picture above is numbered before this entry is added, so the first is lesson-band-1.
            bands.Add(
                string.Join(
                    " ",
                    band.GetAllBelow<Label>()
                        .Where(label => label.Owner.Parent?.Name != "Call" && label.Text.Length > 0)
                        .Select(label => label.Text)
                )
            );
        };
        return bands;
    }

    internal static void Register(Player player)
    {
        UntilOnTop<RegistrationScreen>(player, "registration follows the lesson");
        player.Shot("registration");
        player.Click("Next");
        // The field is found by the prompt it shows while empty. It is clicked before the text is
        // posted, as the text goes to the input and names no field.
        player.Click("Your fencer’s name");
        player.World.Input.PostText(FencerName);
        player.Wait(0.2f);
        player.Shot("registration-name");
        player.Click("En garde");
    }

    private static void OnToTheCampaign(Player player)
    {
        var gui = player.Service<Gui>();
        player.WaitUntil(
            "the campaign opens after registration",
            () =>
            {
                // The condition acts as well as asks: each time it is tried it may play on for 0.8
                // seconds and press Enter. Without that, a story box over the campaign would keep
                // the wait from ending.
                ReadTheCoach(player, gui);
                return gui.TopScreen is CampaignMMXScreen && !gui.AnyVisibleDialog;
            }
        );
        player.Wait(1);
        ReadAll(player, gui);
        player.Shot("campaign");
        player.Expect(player.Logic.Context.PlayerIdentity.PlayerName == FencerName, "the fencer has the name typed");
    }

    private static void BackToTheMainMenu(Player player)
    {
        var gui = player.Service<Gui>();
        player.Press(Key.Escape);
        UntilOnTop<MainMenuScreen>(player, "back from the campaign leads to the main menu");
        player.Wait(1);
        ReadAll(player, gui);
        player.Expect(
            gui.Get<PlayerStatsScreen>() is { Owner.IsActive: true },
            "the top bar stands over the main menu"
        );
        player.Shot("main-menu");
    }

    private static void ALockedFeatureSaysWhatOpensIt(Player player)
    {
        var gui = player.Service<Gui>();
        player.Click("Duels");
        player.WaitUntil("the duel's lock explains itself", () => gui.TopDialog is MessageBoxScreen);
        player.Shot("locked-duels");
        // The box is read away here, because the next step clicks on the top bar and needs it
        // uncovered.
        ReadAll(player, gui);
    }

    private static void TheProfileAndBack(Player player)
    {
        player.Click(FencerName);
        UntilOnTop<ProfileTabsScreen>(player, "the name on the top bar opens the profile");
        player.Wait(1);
        ReadAll(player, player.Service<Gui>());
        player.Shot("profile");
        player.Expect(
            player.Logic.Context.TutorialModule.IsStepPassed(S.TutorialFlags.ProfileTutor),
            "the profile's first visit is remembered"
        );
        player.Press(Key.Escape);
        UntilOnTop<MainMenuScreen>(player, "Escape leads back from the profile to the main menu");
    }

    // The pages of the fencer choice dress the studio's fencer; leaving without choosing undresses them again.
    private static void TheOtherPageIsTriedOnAndTakenOff(Player player)
    {
        // The body's name and the stored gender are taken before the page is turned, so that the
        // checks can tell a body merely tried on from one chosen.
        var fencer = player.Service<GameBBMediator>().Player.BodyConstructor!;
        var (ownBody, gender) = (fencer.CurrentTemplateName, player.Logic.State.Character);
        player.Click(player.Service<KorvoLib.Localization.LocalizationData>().Get("menu_fencer"));
        UntilOnTop<ChangeCharacterScreen>(player, "the fencer button opens the choice");
        player.Wait(1);
        // The key depends on the fencer's gender, so that the page turned to is the other one:
        // Left from the woman's, Right otherwise.
        player.Press(gender == S.PlayerChar.Woman ? Key.Left : Key.Right);
        player.Wait(1);
        player.Shot("fencer-choice-other-page");
        player.Expect(fencer.CurrentTemplateName != ownBody, "the studio's fencer wears the page turned to");
        player.Expect(player.Logic.State.Character == gender, "turning a page chooses nothing");
        player.Press(Key.Escape);
        UntilOnTop<MainMenuScreen>(player, "Escape leads back from the choice to the main menu");
        player.Wait(1);
        player.Expect(fencer.CurrentTemplateName == ownBody, "the fencer is back in their own body");
    }

    private static void ALostConnectionIsToldOnce(Player player)
    {
        var gui = player.Service<Gui>();
        // The line is cut before the command is sent, so that this command's request is the one to
        // fail.
        player.Server.Line = () => RoadServer.Mishap.Dropped;
        player.Service<CommandProcessor>().ExecuteCommand(new S.CommandSetMenuVisited { MenuId = "Pvp" });
        player.WaitForText("No connection");
        // Twenty seconds leave time for further failures; the count that follows covers boxes in
        // all scenes, as TopDialog would not reveal a second one underneath.
        player.Wait(20);
        player.Expect(
            player.World.Scenes.FindAll<MessageBoxScreen>().Count(box => box.Owner.IsActiveInScene) == 1,
            "further failures show no second box"
        );
        player.Shot("no-connection");
        // The queue must empty while the box is still up; only then is OK clicked, which shows
        // that the button closes it.
        player.Server.Line = () => RoadServer.Mishap.None;
        player.WaitUntil("the line is back", () => player.Service<RequestQueue>().IsEmpty);
        player.Click("OK");
        player.WaitUntil("its button closes the box", () => !gui.AnyVisibleDialog);
    }

    /// <summary>
    /// Checks the top screen only, so a box may still lie over it on return; callers that need a
    /// clear view call ReadAll next.
    /// </summary>
    private static void UntilOnTop<T>(Player player, string what)
        where T : class
    {
        var gui = player.Service<Gui>();
        player.WaitUntil(
            what,
            () =>
            {
                ReadTheCoach(player, gui);
                return gui.TopScreen is T;
            }
        );
    }

    /// <summary>Presses Enter on whatever box is up, as a player reads the coach and the story.</summary>
    private static void ReadTheCoach(Player player, Gui gui)
    {
        // Without an active box this returns at once and no game time passes, which lets wait
        // conditions call it freely.
        if (gui.TopDialog is { Owner.IsActive: true })
        {
            player.Wait(0.8f);
            player.Press(Key.Enter);
        }
    }

    private static void ReadAll(Player player, Gui gui)
    {
        // The limit ends the loop if a box never closes or keeps coming back: 40 readings take at
        // least 32 seconds of play, and the check below then fails.
        for (var read = 0; read < 40 && gui.AnyVisibleDialog; read++)
            ReadTheCoach(player, gui);
        player.Expect(!gui.AnyVisibleDialog, "every box can be read to its end");
    }
}
