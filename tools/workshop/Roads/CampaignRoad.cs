using KorvoLib.UI;
using S;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Fencing;
using Tavrel.Workshop.Roads.Campaign;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A career by pointer and keys: the first city's events and story, a loss and a retry, the focus lesson, the cup and
/// the flight to the next city; then, from prepared careers, every other kind of event, the rating blocker and a bracket.
/// </summary>
internal sealed class CampaignRoad : IRoad
{
    private const float WinningSkill = 0.9f;

    public string Name => "campaign";

    public void Play(Player player)
    {
        player.StartRegistered("ger", PlayerChar.Woman);
        IntoTheCampaign(player);
        TheFirstCity(player);
        LaterCities.Play(player);
    }

    private static void IntoTheCampaign(Player player)
    {
        player.WaitForText(player.Text("menu_campaign_go"));
        player.Wait(2);
        player.Click(player.Text("menu_campaign_go"));
        player.BackToTheCampaign();
        player.Shot("campaign-" + player.Campaign()!.SelectedTier?.Def.Tier);
    }

    private static void TheFirstCity(Player player)
    {
        TheFirstVersus(player);
        Win(player, "test1");
        player.Shot("campaign-after-first-win");
        // While the row glides on to the card that the win opened, the won card's panel stays in, and the opened card
        // shows its padlock without the gold rim of a card to fight.
        player.WaitUntil(
            "the won card's panel is in while the unlock plays",
            () =>
                player.Campaign() is { SidePanel: { } panel } campaign
                && campaign.ViewModel.SelectedEvent?.Id == "test1"
                && Math.Abs(panel.AnchoredPosition.X - CampaignMMXScreen.ShownPosition) < 1
        );
        player.Expect(
            player.Campaign()!.ViewModel.Tiers.GetItem(0)!.EventsOnScreen.GetItem(1) is { Locked: true },
            "the opened card still wears its padlock while the row glides"
        );
        player.Snap("campaign-unlock-midway");
        player.WaitUntil(
            "the panel of the event that the win opened comes in",
            () =>
                player.Campaign() is { SidePanel: { } panel } campaign
                && campaign.ViewModel.SelectedEvent?.Id == "test2"
                && Math.Abs(panel.AnchoredPosition.X - CampaignMMXScreen.ShownPosition) < 1
                && !player.Service<Gui>().AnyVisibleDialog
        );
        player.Snap("campaign-fight-after-unlock");
        Lose(player, "test2");
        Win(player, "test2");
        Win(player, "test3");
        TheFocusLesson(player);
        // The cup's cards lead to the equipment lesson, which the cards road takes: here they are passed over.
        player.Service<GameSessionData>().SkipCardRewardScreen = true;
        Win(player, "ladder1_group");
        player.Expect(
            player.Campaign()?.ViewModel.SelectedTierIndex == 1,
            "the campaign has moved on to the next city"
        );
        player.Expect(
            !player.Logic.Context.Queries.IsUnlockTierSequenceActive()
                && player.Service<CityGrid>().CurrentCityDef?.Tier == CampaignTier.CampaignTierB,
            "the world map has flown to the next city on the way back from the cup"
        );
        player.Shot("campaign-next-city");
    }

    // The first bout's versus already sets the two fencers' figures side by side.
    private static void TheFirstVersus(Player player)
    {
        player.ChooseAndFight("test1");
        player.WaitUntil(
            "the versus screen shows",
            () => player.Service<Gui>().Get<RepertuarScreenTemp>() is { Owner.IsActiveInScene: true }
        );
        player.Wait(1);
        player.Expect(player.Shows(player.Text("versus_power")), "the versus screen gives the fencers' power");
        player.Shot("campaign-first-versus");
        player.WaitForTheBout();
        player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
    }

    internal static void TheFocusLesson(Player player)
    {
        var pupil = new Pupil(player);
        player.ChooseAndFight("test4");
        player.WaitUntil(
            "the focus lesson's first round is fought",
            () => pupil.Mediator is { RoundLogic: TutorialRoundBase, IsInFight: true }
        );
        pupil.Listen("campaign-focus-lesson");
        pupil.UntilTheStepAfter(1);
        pupil.Listen();
        pupil.LandTouches(Engine.Key.J, Pupil.CloseGap);
        pupil.Listen();
        pupil.UntilTheLessonIsOver();
        player.Expect(player.Logic.Context.TutorialModule.IsStepPassed(TutorialFlags.FocusTutor), "focus is learned");
        // A won lesson goes straight on into the event's own bout, through its versus screen and intro.
        player.WaitForTheBout();
        player.Expect(
            player.Service<GameBBMediator>().CurrentLevelId == "test4",
            "the won lesson leads into the bout of the level it stood before"
        );
        player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
        Win(player, "test4");
    }

    private static void Lose(Player player, string levelId)
    {
        var lost = false;
        for (var attempt = 0; attempt < 3 && !lost; attempt++)
        {
            player.ChooseAndFight(levelId);
            player.WaitForTheBout();
            lost = player.FenceAndReturn(new AdvancingHands(player.World)) != EloRatingGameResult.GameResultWin;
        }

        player.Expect(lost, $"{levelId} is lost once");
        player.Expect(!player.Logic.Context.CampaignModule.IsEventPassed(levelId), $"{levelId} still waits");
        player.Shot("campaign-after-a-loss");
    }

    private static void Win(Player player, string levelId)
    {
        for (var attempt = 0; attempt < 3 && !player.Logic.Context.CampaignModule.IsEventPassed(levelId); attempt++)
        {
            player.ChooseAndFight(levelId);
            player.WaitForTheBout();
            player.FenceAndReturn(new ScriptedFencer(player.World, player.Dice, WinningSkill));
        }

        player.Expect(player.Logic.Context.CampaignModule.IsEventPassed(levelId), $"{levelId} is won");
    }
}
