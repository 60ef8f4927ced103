using S;
using Tavrel.Workshop.Bouts;

namespace Tavrel.Workshop.Roads.Devtools;

/// <summary>
/// Under the developers' switch the keypad's Enter measures the feint's reach in a bout: the fencers are stood apart,
/// the opponent stands still, and the player feints, a step closer each time, until the feint touches.
/// </summary>
internal static class ReachMeterStretch
{
    private const string Level = "test1";

    public static void Play(Player player)
    {
        player.ChangeMachine();
        player.StartRegisteredAs("Reach", "fra", options: new LaunchOptions(player.Server.Link, IsDeveloper: true));
        var mediator = player.Service<GameBBMediator>();
        var meter =
            mediator.Player.Get<MoveDistanceMeter>()
            ?? throw new WorkshopException("The developers' game gives the player no reach meter.");
        player.StartLevel(Level);

        player.Press(Tavrel.Engine.Key.Enter);
        player.Expect(!meter.IsMeasuring, "the main Enter starts no measurement");
        player.Press(Tavrel.Engine.Key.KeypadEnter);
        player.Expect(meter.IsMeasuring, "the keypad's Enter starts the measurement");
        player.Wait(0.3f);
        player.Snap("reach-meter-feint");
        player.WaitUntil("the feint has touched", () => !meter.IsMeasuring);
        player.Snap("reach-meter-touch");
        player.Expect(
            mediator.Player.Hits > 0 && mediator.Opponent.BrainMode == AIMode.Off,
            "the measurement ends on the feint's touch, with the opponent standing still"
        );
        Console.WriteLine($"  the feint reaches from {meter.LastDistance:0.00}");
        player.Quit();
    }
}
