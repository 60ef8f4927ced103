using S;
using Tavrel.Engine;
using Tavrel.Workshop.Bouts;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// A touch as the hall shows it: the spark where the blade lands while the point is there, the scorer's lamps and helmet lights, a touch lamp,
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
        // The spark lives only while the point is on the target, so it is looked for as the strip is taken.
        var sparked = false;
        var touchedAt = Strip(
            player,
            "touch-strip",
            () =>
            {
                sparked |= player
                    .World.Scenes.FindAll<HitVFX>()
                    .Exists(spark => spark.IsShown && spark.Owner.IsActiveInScene);
                return piste.Me.TotalBattleHits > 0;
            }
        );
        player.Expect(touchedAt != null, "the jab touches within the strip");
        player.Expect(sparked, "a spark shows where the blade landed");
        player.Expect(Find<ArenaHitIndicators>(player).IsLit, "the scoring lamps are lit");
        player.Shot("touch");
        Defences(player, piste);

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

    // A parry, a parry beaten open and an evasion against the opponent's jab, each in a strip of its own.
    private static void Defences(Player player, Piste piste)
    {
        foreach (var defence in new[] { "parry", "broken-block", "evasion" })
        {
            piste.WaitForTheRound();
            piste.UntilBothRest();
            piste.UntilCool();
            piste.Stand(JabGap);
            var (blocks, sideSteps) = (piste.Me.Blocks, 0);
            void Stepped(bool secondChance) => sideSteps++;
            piste.MyAttack.OnSideStep += Stepped;
            piste.TheyDo(BattleActionType.Jab);
            if (defence != "evasion")
                player.Press(Key.L);

            // The parry is beaten open just before the opponent's blade arrives, as the break of a block does.
            void BreakIt()
            {
                if (defence == "broken-block" && piste.MyAttack.IsInBlock)
                    piste.MyAttack.ForceRemoveBlock();
            }
            piste.MyAttack.OnPreBlock += BreakIt;

            // The evasion is granted as the focus grants it, when the opponent's blade arrives.
            void Dodge()
            {
                if (defence != "evasion")
                    return;
                piste.MyAttack.IsInvulnerable = true;
                piste.MyAttack.SideStep(false);
            }
            piste.TheirAttack.OnIntersectTarget += Dodge;
            var at = Strip(
                player,
                $"{defence}-strip",
                () => defence == "evasion" ? sideSteps > 0 : piste.Me.Blocks > blocks || piste.Them.TotalBattleHits > 0
            );
            piste.MyAttack.OnPreBlock -= BreakIt;
            piste.TheirAttack.OnIntersectTarget -= Dodge;
            piste.MyAttack.IsInvulnerable = false;
            piste.MyAttack.OnSideStep -= Stepped;
            player.Expect(at != null, $"the {defence} happens within its strip");
        }
    }

    // A picture every twentieth of a second from the start of the move until a quarter of a second after the
    // moment that the condition first holds, which must come within a second. Returns that moment's picture.
    private static int? Strip(Player player, string name, Func<bool> happened)
    {
        const int FrameSteps = 3;
        const int FramesAfter = 5;
        int? at = null;
        for (
            var frame = 1;
            frame <= Clock.StepsPerSecond / FrameSteps && (at == null || frame <= at + FramesAfter);
            frame++
        )
        {
            for (var step = 0; step < FrameSteps; step++)
            {
                player.Step();
                if (at == null && happened())
                    at = frame;
            }

            player.Snap($"{name}-{frame:00}");
        }

        return at;
    }

    private static ChangeOverIndicator SignOf(Sportsman fencer) =>
        fencer.Require<SportsmanVFXController>().ChangeOverIndicator
        ?? throw new WorkshopException($"{fencer.Owner.Name} carries no sabre sign.");

    private static T Find<T>(Player player)
        where T : class =>
        player.World.Scenes.Find<T>() ?? throw new WorkshopException($"The arena has no {typeof(T).Name}.");
}
