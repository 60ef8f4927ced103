using System.Numerics;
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

    // Metres that an effect may lie off a blade: the touching one for a spark, both for a clash.
    private const float OnTheBlade = 0.06f;

    // The share of the blade's length, from the point, on which a touch's spark may show: the blade bows to keep
    // its point where it landed, so the spark is at the point.
    private const float NearThePoint = 0.05f;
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
        float? fromThePoint = null;
        float? fromTheBlade = null;
        var touchedAt = Strip(
            player,
            "touch-strip",
            () =>
            {
                var spark = player
                    .World.Scenes.FindAll<HitVFX>()
                    .Find(spark => spark.IsShown && spark.Owner.IsActiveInScene);
                if (spark != null && !sparked && piste.MyAttack.Damager is { Saber: { } blade } damager)
                    (fromTheBlade, fromThePoint) = (
                        Maths.FromSegment(spark.Transform.Position, blade.Transform.Position, damager.WeaponTip),
                        Vector3.Distance(spark.Transform.Position, damager.WeaponTip) / blade.Length
                    );
                sparked |= spark != null;
                return piste.Me.TotalBattleHits > 0;
            }
        );
        player.Expect(touchedAt != null, "the jab touches within the strip");
        player.Expect(sparked, "a spark shows where the blade landed");
        Console.WriteLine(
            $"  the touch's spark flared {fromTheBlade:0.000} m off the blade, {fromThePoint:P0} of its length from the point"
        );
        player.Expect(
            fromTheBlade <= OnTheBlade && fromThePoint <= NearThePoint,
            $"the spark flares on the blade by its point as it lands (it is {fromTheBlade:0.000} m off the blade, "
                + $"{fromThePoint:P0} of its length from the point)"
        );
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
            var effect = defence switch
            {
                "parry" => "ParrySpark",
                "broken-block" => "BlockBroken",
                _ => "Evasion",
            };
            float? fromTheBlades = null;
            var at = Strip(
                player,
                $"{defence}-strip",
                () =>
                {
                    if (fromTheBlades == null && Shown(player, effect) is { } shown)
                        fromTheBlades = Math.Max(
                            FromBlade(shown.Transform.Position, piste.TheirAttack),
                            FromBlade(shown.Transform.Position, piste.MyAttack)
                        );
                    return defence == "evasion"
                        ? sideSteps > 0
                        : piste.Me.Blocks > blocks || piste.Them.TotalBattleHits > 0;
                }
            );
            piste.MyAttack.OnPreBlock -= BreakIt;
            piste.TheirAttack.OnIntersectTarget -= Dodge;
            piste.MyAttack.IsInvulnerable = false;
            piste.MyAttack.OnSideStep -= Stepped;
            player.Expect(at != null, $"the {defence} happens within its strip");
            player.Expect(fromTheBlades != null, $"the {defence} plays its effect");
            if (defence == "evasion")
                continue;

            Console.WriteLine($"  the {defence}'s effect flared {fromTheBlades:0.000} m off the farther blade");
            player.Expect(
                fromTheBlades <= OnTheBlade,
                $"the {defence} flares where the blades meet (it is {fromTheBlades:0.000} m from one of them)"
            );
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

    private static float FromBlade(Vector3 at, PlayerAttack attack) =>
        attack.Damager is { Saber: { } blade } damager
            ? Maths.FromSegment(at, blade.Transform.Position, damager.WeaponTip)
            : float.PositiveInfinity;

    private static CompositeVFX? Shown(Player player, string effect) =>
        player
            .World.Scenes.FindAll<CompositeVFX>()
            .Find(shown => shown.Owner.Name == effect && shown.Owner.IsActiveInScene);

    private static ChangeOverIndicator SignOf(Sportsman fencer) =>
        fencer.Require<SportsmanVFXController>().ChangeOverIndicator
        ?? throw new WorkshopException($"{fencer.Owner.Name} carries no sabre sign.");

    private static T Find<T>(Player player)
        where T : class =>
        player.World.Scenes.Find<T>() ?? throw new WorkshopException($"The arena has no {typeof(T).Name}.");
}
