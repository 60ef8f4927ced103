using Tavrel.Engine;
using Tavrel.Workshop.Bouts;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A touch as the hall shows it: the spark where the blade lands, the scorer's lamps and helmet lights, a touch lamp,
/// and later the score on the board; then a sabre bout, with the signs over the fencers and the change-over glow.
/// </summary>
internal sealed class TouchesRoad : IRoad
{
    // Within the jab's reach.
    private const float JabGap = 2.2f;
    private const string SabreLevel = "test3b";

    public string Name => "touches";

    public void Play(Player player)
    {
        var piste = Piste.Open(player);
        player.Shot("en-garde");
        piste.Stand(JabGap);
        player.Press(Key.J);
        player.WaitUntil("the jab touches", () => piste.Me.TotalBattleHits > 0);
        player.Expect(
            player.World.Scenes.FindAll<HitVFX>().Exists(spark => spark.IsShown && spark.Owner.IsActiveInScene),
            "a spark shows where the blade landed"
        );
        player.Expect(Find<ArenaHitIndicators>(player).IsLit, "the scoring lamps are lit");
        player.Shot("touch");

        var mediator = player.Service<GameBBMediator>();
        mediator.CleanUpAndExitFromBattle();
        player.WaitUntil("the bout is left", () => BoutStage.Flow(player) == GameBBMediatorFSM.FsmState.Menu);
        player.StartLevel(SabreLevel);
        mediator.Opponent.BrainMode = AIMode.Off;
        var sabre = (SabreRound)mediator.RoundLogic!;
        var attacker = sabre.Attacker;
        player.Expect(
            SignOf(mediator.Player).IsShown && SignOf(mediator.Opponent).IsShown,
            "both fencers carry their sabre sign"
        );
        player.Shot("sabre-signs");

        player.WaitUntil("the right of way passes after five seconds", () => sabre.Attacker != attacker);
        player.Expect(
            player.World.Scenes.FindAll<CompositeVFX>().Exists(effect => effect.Owner.IsActiveInScene),
            "the change-over glows before the fight camera"
        );
        player.Shot("change-over");
    }

    private static ChangeOverIndicator SignOf(Sportsman fencer) =>
        fencer.Require<SportsmanVFXController>().ChangeOverIndicator
        ?? throw new WorkshopException($"{fencer.Owner.Name} carries no sabre sign.");

    private static T Find<T>(Player player)
        where T : class =>
        player.World.Scenes.Find<T>() ?? throw new WorkshopException($"The arena has no {typeof(T).Name}.");
}
