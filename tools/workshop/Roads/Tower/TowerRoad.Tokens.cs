/*
 * Spends tokens by leaving bouts and wins them back in three ways, reading the count afresh at
 * each wait. The stages are chained: each has to end with full tokens, because LeaveABout then
 * waits for exactly one below the maximum.
 */
using Tavrel.Engine;
using Tavrel.Workshop.Roads.Campaign;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Workshop.Roads.Tower;

// Tokens come back with time, for a coach's tip and for hard money; a bout left half-way costs one.
internal sealed partial class TowerRoad
{
    private static void TokensSpentAndRefilled(RoadPlayer player)
    {
        var energy = player.Logic.Context.EnergyModule;
        var settings = player.Logic.ConstantSettings;
        player.Expect(Tokens(player) < energy.MaxEnergy, "the top of the tower took a token");
        player.ClickOn(MoreTokens(player));
        player.WaitUntil("the token popup is up", () => Screen(player)!.ViewModel.ShowPopup);
        player.Shot("tower-tokens");
        var before = Tokens(player);
        // One second more than a single refill takes. The wait below wants exactly one more token,
        // so a jump long enough for two would overshoot it.
        player.MoveClockOn(TimeSpan.FromSeconds(settings.OnePointRefillDurationSeconds + 1));
        player.WaitUntil("a token has come back with time", () => Tokens(player) == before + 1);
        player.Press(Key.Escape);

        LeaveABout(player);
        player.ClickOn(MoreTokens(player));
        player.Click(player.Text("tower_watch_tip"));
        player.WaitForText(player.Text("coach_tip_caption"));
        player.Shot("tower-coach-tip");
        player.Wait(CoachTipVideos.Seconds);
        player.Shot("tower-coach-tip-heard");
        player.Click(player.Text("coach_tip_finish"));
        player.WaitUntil("the tip has given a token", () => Tokens(player) == energy.MaxEnergy);
        player.Expect(!player.Shows(player.Text("tower_watch_tip")), "the next tip waits for its pause to end");
        player.Press(Key.Escape);

        LeaveABout(player);

        // Read before the refill, so the price shows as a difference: 40 held and a cost of 10
        // must leave 30.
        var gems = player.Logic.Context.MoneyModule.Real;
        player.ClickOn(MoreTokens(player));
        player.ClickOn(Control(player, "Refill"));
        player.Shot("tower-refill-confirm");
        player.Click(player.Text("conform_cpas"));
        player.WaitUntil("the tokens are full", () => Tokens(player) == energy.MaxEnergy);
        player.Expect(player.Logic.Context.MoneyModule.Real == gems - settings.RefillCost, "the refill took its price");
        player.Press(Key.Escape);
    }

    // A bout left through the pause is lost on the next visit, and its token with it.
    private static void LeaveABout(RoadPlayer player)
    {
        var energy = player.Logic.Context.EnergyModule;
        player.IntoATowerBout();
        player.Press(Key.Escape);
        player.Click(player.Text("pause_exit"));
        player.BackToTheTower();
        // With a maximum of 5 this waits for 4; a bout entered at 4 would drop to 3 and not meet
        // it.
        player.WaitUntil("the token is spent", () => Tokens(player) == energy.MaxEnergy - 1);
    }

    /// <summary>
    /// Amount is given the current shared time, so moving the clock on can raise the count.
    /// </summary>
    private static int Tokens(RoadPlayer player) =>
        player.Logic.Context.EnergyModule.Amount(player.Service<SharedTime>().GetNowDateTime(false));

    private static SceneObject MoreTokens(RoadPlayer player) => Control(player, "MoreTokens");

    /// <summary>
    /// The button may sit below the named node, so that node's subtree is searched for the first
    /// one. The tower must be up, and First throws when either search finds nothing.
    /// </summary>
    private static SceneObject Control(RoadPlayer player, string name) =>
        Screen(player)!
            .Owner.Subtree()
            .First(node => node.Name == name)
            .Subtree()
            .First(node => node.Get<Button>() != null);
}
