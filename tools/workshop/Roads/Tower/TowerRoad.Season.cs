/*
 * Moves the clock past the season's end, checks that the tower closes and offers no fight, then
 * relaunches and enters the next season's tower. It has to run after the expert tower's steps,
 * since its last check relies on the mode chosen there.
 */
using S;
using Tavrel.Workshop.Roads.Campaign;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Tower;

// The server's season ends while the tower is up; after a restart the next one opens it again.
internal sealed partial class TowerRoad
{
    private static void TheSeasonsEnd(RoadPlayer player)
    {
        var season = player.Service<MkTowerService>();
        var now = player.Service<SharedTime>().GetNowDateTime(false);
        // The extra minute lands past the end: with two hours left, the clock moves two hours and
        // one minute.
        player.MoveClockOn(season.MkEndDateTime - now + TimeSpan.FromMinutes(1));
        player.WaitUntil("the season has closed the tower", () => !Tower(player).IsStarted);
        player.WaitForText(player.Text("close_tower"));
        player.Shot("tower-season-over");
        player.ReadTheBoxes();
        player.Expect(
            Screen(player)?.ViewModel.TowerFinished == true && !player.Shows(player.Text("campaign_fight")),
            "no fight is offered"
        );
        player.Shot("tower-closed");

        player.Relaunch();
        // IntoTheTower waits for this too, but IsStarted is read before that call.
        player.WaitUntil("the next season is known", () => player.Service<MkTowerService>().DataRecived);
        player.Expect(Tower(player).IsStarted, "the next season opens the tower");
        player.ReadTheBoxes();
        IntoTheTower(player, "tower-next-season");
        player.Expect(Tower(player).MkModeActive == MkTowerMode.Expert, "the mode chosen stays chosen");
    }
}
