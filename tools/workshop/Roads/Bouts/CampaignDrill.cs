using KorvoLib.UI;
using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop.Roads.Campaign;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Bouts;

/// <summary>
/// A reflex drill of the campaign from its card to its result: the display and the result over the piste name the drill,
/// and no fencer but the player, who fences it alone.
/// </summary>
internal static class CampaignDrill
{
    public const string Level = "test5c";

    public static void Play(RoadPlayer player)
    {
        var gui = player.Service<Gui>();
        var mediator = player.Service<GameBBMediator>();
        // The card's side panel, as the player sees it before choosing to fight.
        player.TakeTheRewards();
        var campaign = player.Campaign() ?? throw new WorkshopException("The campaign screen is not up.");
        player.Click(player.Text(player.Service<Definitions>().LevelDefsById[Level].Name));
        player.WaitUntil($"{Level} is in the side panel", () => campaign.ViewModel.SelectedEvent?.Id == Level);
        player.Wait(1);
        player.Shot("drill-card");
        player.Click(player.Text("campaign_fight"));
        player.WaitUntil(
            "the drill's versus screen shows",
            () => gui.Get<RepertuarScreenTemp>() is { Owner.IsActiveInScene: true }
        );
        player.Wait(1);
        player.Shot("drill-versus");

        player.WaitForTheBout();
        player.Shot("drill-start");
        var screen = gui.Get<TrainingProcessScreen>()!;
        player.WaitUntil("the drill's countdown is over", () => screen.IsMinigameStarted);
        player.Wait(1);
        player.Shot("drill-hud");
        var opponent =
            mediator.Opponent.ViewModel.Name ?? throw new WorkshopException("The drill's opponent has no name.");
        NamesTheDrillAlone(player, opponent, "the display");

        player.Press(Key.Escape);
        player.Expect(gui.Get<GamePauseScreen>() is { Owner.IsActive: true }, "Escape pauses the drill");
        player.Shot("drill-pause");
        player.Expect(!player.Shows(player.Text("pause_lesson")), "the drill's pause does not call it a lesson");
        player.Press(Key.Escape);
        player.Expect(!player.Service<GamePause>().IsPaused, "Escape again resumes the drill");

        var result = player.FenceAndReturn(
            new MarkerHands(player.World),
            before: () => NamesTheDrillAlone(player, opponent, "the result")
        );
        player.Expect(result == EloRatingGameResult.GameResultWin, "answering every marker wins the drill");
    }

    // The opponent waits off the piste through a drill: a screen over it names the drill, and no fencer but the player.
    private static void NamesTheDrillAlone(RoadPlayer player, string opponent, string where)
    {
        player.Expect(player.Shows(player.Text("event_drill")), $"{where} names the drill");
        player.Expect(!player.Shows(player.Text("hud_lesson")), $"{where} does not call the drill a lesson");
        player.Expect(!player.Shows(opponent), $"{where} does not name {opponent}, who is not on the piste");
    }
}
