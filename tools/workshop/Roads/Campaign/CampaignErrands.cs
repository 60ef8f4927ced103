using System.Numerics;
using KorvoLib.Localization;
using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Campaign;

/// <summary>What the campaign's road does again and again: read what a box asks, choose an event, fence it, come back.</summary>
internal static class CampaignErrands
{
    private const int MostBoxes = 40;

    // The buttons that go on with the career rather than to a shop or another feature: the coach's warning that an
    // opponent is too strong, and the "not now" of his questions.
    private static readonly string[] s_goOn = ["result_continue", "pause_continue", "make_offer_cancel"];

    // Above a box's text and buttons, where a click means "go on".
    private static readonly Vector2 BesideTheButtons = new(960, 150);
    private const int MostStretches = 10;
    private const int StretchSteps = 60 * Engine.Clock.StepsPerSecond;

    /// <summary>A registered player past the first lesson, as the registration leaves the profile.</summary>
    /// <param name="career">What else the profile holds when the game starts up.</param>
    public static void StartRegistered(
        this RoadPlayer player,
        string country,
        PlayerChar gender,
        Action? career = null
    ) => player.StartRegisteredAs("Marchand", country, gender, _ => career?.Invoke());

    public static void Relaunch(this RoadPlayer player)
    {
        player.Quit();
        player.Launch();
        player.WaitForStartUp();
    }

    public static string Text(this RoadPlayer player, string key) => player.Service<LocalizationData>().Get(key) ?? key;

    public static CampaignMMXScreen? Campaign(this RoadPlayer player) =>
        player.Service<Gui>().Get<CampaignMMXScreen>() is { Owner.IsActive: true } screen ? screen : null;

    /// <summary>
    /// Reads every box that comes up until none is left for a moment: a message goes on by its main key, a question
    /// or an offer is put off by its way out, and a box with neither by a click beside its buttons. What a box with
    /// only a way in opens is left again.
    /// </summary>
    public static void ReadTheBoxes(this RoadPlayer player)
    {
        var gui = player.Service<Gui>();
        for (var box = 0; box < MostBoxes; box++)
        {
            player.Wait(1.5f);
            if (!gui.AnyVisibleDialog)
                return;
            var top = gui.TopDialog;
            if (top is MessageBoxEventScreen { GetViewModel.IsFencer: true } speech)
                player.Snap("rival-" + speech.GetViewModel.Caption);
            // A speaker's own Continue is heard out by its key, as before a box's other ways out are looked for.
            if (top is MessageBoxEventScreen)
                player.Press(Key.Enter);
            else if (s_goOn.Select(player.Text).FirstOrDefault(player.Shows) is { } goOn)
                player.Click(goOn);
            else
                player.Press(Key.Escape);
            player.Wait(0.5f);
            if (gui.TopDialog == top && gui.AnyVisibleDialog)
                player.ClickAt(BesideTheButtons);
            player.Wait(0.5f);
            if (gui.TopDialog == top && gui.AnyVisibleDialog)
            {
                player.Press(Key.Enter);
                player.Wait(1);
                if (gui.TopScreen is not (CampaignMMXScreen or MainMenuScreen or null) && !gui.AnyVisibleDialog)
                    player.Press(Key.Escape);
            }
        }

        player.Expect(!gui.AnyVisibleDialog, "the boxes come to an end");
    }

    public static void ClickAt(this RoadPlayer player, Vector2 point)
    {
        player.World.Input.PostMove(point);
        player.Press(Key.Pointer);
    }

    /// <summary>Answers boxes and clicks through the flight and the map until the campaign is up and quiet.</summary>
    public static void BackToTheCampaign(this RoadPlayer player)
    {
        var gui = player.Service<Gui>();
        for (var turn = 0; turn < MostBoxes; turn++)
        {
            player.SnapOnFailure(
                "campaign-not-back",
                () =>
                    player.WaitUntil(
                        "the campaign, a box, the flight or the map comes up",
                        () =>
                            player.Campaign() != null
                            || gui.AnyVisibleDialog
                            || gui.Get<IntroScreen>() is { Owner.IsActive: true }
                            || gui.Get<MapScreen>() is { Owner.IsActive: true }
                            || gui.Get<FixtureListScreen>() is { Owner.IsActive: true }
                    )
            );
            if (gui.AnyVisibleDialog)
                player.ReadTheBoxes();
            else if (
                gui.Get<IntroScreen>() is { Owner.IsActive: true }
                || gui.Get<MapScreen>() is { Owner.IsActive: true }
            )
            {
                player.Wait(2);
                player.ClickAt(new Vector2(960, 540));
            }
            else
                return;
        }

        player.Expect(player.Campaign() != null, "the campaign comes back");
    }

    /// <summary>Takes a picture of the moment a stretch fails, for the one who mends it.</summary>
    public static void SnapOnFailure(this RoadPlayer player, string name, Action stretch)
    {
        try
        {
            stretch();
        }
        catch (WorkshopException)
        {
            player.Snap(name);
            throw;
        }
    }

    /// <summary>Chooses the level's card in the row, then presses the side panel's fight button.</summary>
    public static void ChooseAndFight(this RoadPlayer player, string levelId)
    {
        // The last bout's cards come up on the campaign screen first.
        player.TakeTheRewards();
        var campaign = player.Campaign() ?? throw new WorkshopException("The campaign screen is not up.");
        var level = player.Service<Definitions>().LevelDefsById[levelId];
        player.Click(player.Text(level.Name));
        player.WaitUntil($"{levelId} is in the side panel", () => campaign.ViewModel.SelectedEvent?.Id == levelId);
        player.Wait(1);
        player.Click(player.Text("campaign_fight"));
    }

    /// <summary>From the fight button to the bout: the story before it, the versus screen and the first round.</summary>
    public static void WaitForTheBout(this RoadPlayer player)
    {
        var mediator = player.Service<GameBBMediator>();
        player.SnapOnFailure(
            "campaign-no-bout",
            () =>
                player.WaitUntil(
                    "the bout begins or a box asks",
                    () => mediator.IsInFight || player.Service<Gui>().AnyVisibleDialog
                )
        );
        // The coach's warning that the opponent is far stronger is answered by fighting anyway.
        var anyway = player.Text("result_continue");
        if (!mediator.IsInFight && player.Shows(anyway))
        {
            player.Shot("campaign-warning");
            player.Click(anyway);
        }
        if (!mediator.IsInFight)
            player.ReadTheBoxes();
        player.WaitUntil("the bout's first round is fought", () => mediator.IsInFight);
    }

    /// <summary>Fences the bout to its end, leaves it and waits for the campaign screen, whose boxes it reads.</summary>
    /// <param name="before">Checks the result screen before its button is pressed.</param>
    public static EloRatingGameResult FenceAndReturn(this RoadPlayer player, IHands hands, Action? before = null)
    {
        var result = player.FenceToTheResult(hands, before);
        // A win's card reward, where one is waiting, is taken by its main key; its closing leaves the bout.
        var gui = player.Service<Gui>();
        for (var press = 0; press < MostBoxes && gui.Get<CardRewardScreen>() is { Owner.IsActive: true }; press++)
        {
            player.Wait(1);
            player.Press(Key.Enter);
        }
        player.ReturnFromTheBout();
        return result;
    }

    /// <summary>Fences the bout to its end and leaves its result screen by the button, as a player does.</summary>
    /// <param name="before">Checks the result screen before the button is pressed.</param>
    public static EloRatingGameResult FenceToTheResult(this RoadPlayer player, IHands hands, Action? before = null)
    {
        var mediator = player.Service<GameBBMediator>();
        Fence(player, hands);
        var round = mediator.RoundLogic ?? throw new WorkshopException("The bout has no round logic at its end.");
        var result = round.GetResultCode();
        // The result screen sends the result as it opens; the road only leaves it by its button.
        var gui = player.Service<Gui>();
        player.WaitUntil(
            "the bout's result is shown",
            () => gui.Get<BattleResultScreen>() is { Enabled: true, Owner.IsActive: true }
        );
        var won = result == EloRatingGameResult.GameResultWin;
        // The points count up from nothing for about a second: the picture waits for the final score.
        player.Wait(1);
        player.Shot(won ? "campaign-result-victory" : "campaign-result-defeat");
        before?.Invoke();
        player.Click(player.Text(won ? "result_continue_button" : "result_leave_button"));
        return result;
    }

    /// <summary>Waits for the bout to be left once its result screen and reward are done, and for the campaign.</summary>
    public static void ReturnFromTheBout(this RoadPlayer player)
    {
        var mediator = player.Service<GameBBMediator>();
        player.WaitUntil("the bout is left", () => BoutIsDecided(mediator));
        player.BackToTheCampaign();
    }

    /// <summary>Fences in stretches, and answers a box that a bout may bring up between its rounds.</summary>
    private static void Fence(RoadPlayer player, IHands hands)
    {
        var mediator = player.Service<GameBBMediator>();
        var gui = player.Service<Gui>();
        for (var stretch = 0; !HasResult(mediator); stretch++)
        {
            player.Expect(stretch < MostStretches, "the bout is decided within ten minutes");
            var steps = 0;
            player.WaitUntil(
                "the bout has its result",
                () =>
                {
                    hands.Act();
                    return HasResult(mediator) || gui.AnyVisibleDialog || ++steps >= StretchSteps;
                }
            );
            hands.LetGo();
            if (gui.AnyVisibleDialog)
                player.ReadTheBoxes();
        }
    }

    private static bool HasResult(GameBBMediator mediator) =>
        mediator is { IsMaxPoints: true, IsInFight: false, IsInRoundEnd: false };

    private static bool BoutIsDecided(GameBBMediator mediator) => mediator is { IsInFight: false, IsInRoundEnd: false };
}
