using S;
using Tavrel.AttackMovesData;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using static S.BattleActionType;

namespace Tavrel.Workshop.Roads;

/// <summary>
/// The fencer's moves as a player meets them through the keys: how far each attack reaches, what each defence stops,
/// how long a move cools down, what it costs in focus, that a back jump cancels a move, and that the recorded moves
/// foretell the frame of a touch.
/// </summary>
internal sealed class MovesRoad : IRoad
{
    // How much closer than its reach an attack must touch from, and how much farther it must miss from.
    private const float Within = 0.1f;
    private const float Beyond = 0.2f;

    // Well within the reach of the jab and of the feint.
    private const float DefenceGap = 2.1f;

    // A player sees the thrust begin and answers this much later.
    private const float Reaction = 0.1f;

    // Closer than this an attack ends in a back jump.
    private const float JumpBackGap = 1.6f;

    // A back jump carries the fencer at least this far back.
    private const float JumpRoom = 0.5f;

    // The foretold frame may differ from the frame of the touch by this many.
    private const int FrameTolerance = 1;

    // The key of each attack, the card that puts it on that key (none for the default cards) and its reach.
    private static readonly (BattleActionType Type, Key Key, string? Card, float Reach)[] s_attacks =
    [
        (Jab, Key.J, null, 2.4f),
        (Feint, Key.J, "willow_foil", 2.5f),
        (CounterTemp, Key.J, "sentry_epee", 2.25f),
        (Lunge, Key.K, null, 4.0f),
        (Doublet, Key.K, "quickstep_breeches", 2.75f),
        (Beat, Key.K, "anchor_breeches", 2.65f),
    ];

    public string Name => "moves";

    /// <summary>Each exchange is fenced by a new player, in a game of its own.</summary>
    public void Play(Player player)
    {
        var content = Game.OpenContent();
        void Fresh(Action<Player> exchange)
        {
            using var newcomer = new Player(content, player.Dice.Range(0, int.MaxValue), album: null);
            exchange(newcomer);
            newcomer.Quit();
        }

        foreach (var attack in s_attacks)
            Fresh(newcomer => Reach(newcomer, attack.Type, attack.Key, attack.Card, attack.Reach));

        Fresh(Parry);
        Fresh(ParryAgainstDoublet);
        Fresh(Riposte);
        Fresh(Volt);
        Fresh(Cooldown);
        Fresh(Focus);
        Fresh(BackJumpCancels);
        Fresh(newcomer => ContactFrame(newcomer, Jab, Key.J, 2.2f));
        Fresh(newcomer => ContactFrame(newcomer, Lunge, Key.K, 3.7f));
    }

    private static void Reach(Player player, BattleActionType type, Key key, string? card, float reach)
    {
        var piste = card == null ? Piste.Open(player) : Piste.Open(player, card);
        player.Expect(piste.MoveOn(key) == type, $"the {key} key makes a {type} (it makes a {piste.MoveOn(key)})");

        piste.Stand(reach + Beyond);
        player.Press(key);
        piste.UntilBothRest();
        player.Expect(piste.MyAttack.UsedBattleActions.Count == 1, $"the {type} was made from {reach + Beyond:0.00}");
        player.Expect(piste.Me.TotalBattleHits == 0, $"a {type} misses from {reach + Beyond:0.00}");

        piste.UntilCool();
        piste.Stand(reach - Within);
        player.Press(key);
        player.WaitUntil(
            $"a {type} from {reach - Within:0.00} has touched or ended",
            () => piste.Me.TotalBattleHits > 0 || piste.MyAttack.CurrentActionData == null
        );
        player.Expect(piste.Me.TotalBattleHits == 1, $"a {type} touches from {reach - Within:0.00}");
    }

    // The plain parry stops a thrust and not a feint, which passes a block.
    private static void Parry(Player player)
    {
        var piste = Piste.Open(player);
        Defend(player, piste, Jab);
        player.Expect(piste.TheirAttack.LastHitResult == HitResult.BLOCKED, "the parry blocks a jab");
        player.Expect((piste.Me.Blocks, piste.Them.TotalBattleHits) == (1, 0), "a parried jab scores nothing");

        piste.UntilCool();
        Defend(player, piste, Feint);
        player.Expect(piste.Them.TotalBattleHits == 1, "a feint passes the parry and touches");
    }

    // A parry stops the doublet's first thrust, and the second, which outlasts it, lands.
    private static void ParryAgainstDoublet(Player player)
    {
        var piste = Piste.Open(player);
        var results = new List<HitResult>();
        piste.TheirAttack.OnHitResult += results.Add;
        Defend(player, piste, Doublet);
        var seen = string.Join(", ", results);
        player.Expect(
            seen == $"{HitResult.BLOCKED}, {HitResult.HIT}",
            $"a parried doublet lands its second thrust (it gave {seen})"
        );
        player.Expect(
            (piste.Me.Blocks, piste.Them.TotalBattleHits) == (1, 1),
            "the doublet is blocked once and touches once"
        );
    }

    // The parry with a riposte blocks, and the riposte follows by itself.
    private static void Riposte(Player player)
    {
        var piste = Piste.Open(player, "quilted_jacket");
        Defend(player, piste, Jab);
        player.Expect(piste.TheirAttack.LastHitResult == HitResult.BLOCKED, "the remise blocks a jab");
        var made = string.Join(", ", piste.MyAttack.UsedBattleActions.Select(action => action.Type));
        player.Expect(made == $"{Remise}, {CounterAttack}", $"a riposte follows the remise (the player made {made})");
        player.Expect(piste.Them.TotalBattleHits == 0, "the parried jab scores nothing");
    }

    // The volt leaps out of reach: nothing is blocked and nothing lands.
    private static void Volt(Player player)
    {
        var piste = Piste.Open(player, "breeze_jacket");
        Defend(player, piste, Jab);
        player.Expect(piste.TheirAttack.LastHitResult == HitResult.MISS, "a jab misses a volting player");
        player.Expect(
            (piste.Me.Blocks, piste.Them.TotalBattleHits) == (0, 0),
            "a volt blocks nothing and is not touched"
        );
    }

    private static void Defend(Player player, Piste piste, BattleActionType attack)
    {
        piste.Stand(DefenceGap);
        piste.TheyDo(attack);
        player.Wait(Reaction);
        player.Press(Key.L);
        piste.UntilBothRest();
    }

    // A jab pressed again at every chance starts again only once it has ended and cooled down.
    private static void Cooldown(Player player)
    {
        var piste = Piste.Open(player);
        var jab = piste.Me.GetSlotAction(BattleActionSlot.SlotAttack) ?? throw new WorkshopException("No jab.");
        var row = jab.Def?.Cooldown ?? 0;
        piste.Stand(3.0f);
        player.Press(Key.J);
        var started = player.World.Time.Now;
        float? cooled = null,
            ended = null;
        player.WaitUntil(
            "a second jab starts",
            () =>
            {
                var now = player.World.Time.Now;
                if (cooled == null && piste.MyAttack.ActiveActionCooldowns.Count == 0)
                    cooled = now;
                if (ended == null && piste.MyAttack.CurrentActionData == null)
                    ended = now;
                if (piste.MyAttack.UsedBattleActions.Count >= 2)
                    return true;
                player.World.Input.PostDown(Key.J);
                player.World.Input.PostUp(Key.J);
                return false;
            }
        );

        var again = player.World.Time.Now;
        player.Expect(cooled != null && ended != null, "the first jab ended and cooled down before the second");
        var step = Clock.StepSeconds;
        player.Expect(
            Math.Abs(cooled!.Value - started - row) <= 3 * step,
            $"the jab cools down for {row} s (it took {cooled.Value - started:0.000} s)"
        );
        player.Expect(
            again - Math.Max(cooled.Value, ended!.Value) <= 3 * step,
            $"the second jab starts as soon as the first has ended and cooled down (at {again - started:0.000} s, "
                + $"ended {ended.Value - started:0.000}, cooled {cooled.Value - started:0.000})"
        );
    }

    // A move spends its cost in focus, a tenth of a second after it starts.
    private static void Focus(Player player)
    {
        var piste = Piste.Open(player);
        var focus = piste.Me.SportsmanFocus ?? throw new WorkshopException("The player has no focus.");
        var jab = piste.Me.GetSlotAction(BattleActionSlot.SlotAttack)?.Def ?? throw new WorkshopException("No jab.");
        piste.Stand(3.0f);
        focus.SetFocusValue(1);
        var full = focus.CurrentFocusValue;
        var cost =
            SportsmanFocus.ActionCost(jab, piste.Me.CardSetEffectsContainer.Mastery, focus.MaxFocus) * focus.MaxFocus;
        player.Expect(cost > 0, "a jab costs focus");

        player.Press(Key.J);
        player.Expect(focus.CurrentFocusValue >= full - 0.01f, "no focus is spent at once");
        player.Wait(0.15f);
        var spent = full - focus.CurrentFocusValue;
        var regained = 0.15f * focus.FocusGainSpeed;
        player.Expect(
            spent <= cost + 0.01f && spent >= cost - regained - 0.01f,
            $"a jab spends {cost:0.00} of focus (it spent {spent:0.00})"
        );
    }

    // A thrust that leaves the fencers too close ends in a back jump, which cancels it; the player can then go on.
    private static void BackJumpCancels(Player player)
    {
        var piste = Piste.Open(player);
        var cancels = 0;
        piste.MyAttack.OnAbortAction += () => cancels++;
        piste.Stand(JumpBackGap);
        piste.TheyDo(BattleActionType.Parry);
        player.Press(Key.J);
        var jumps = piste.Me.Get<PlayerBackJump>() ?? throw new WorkshopException("The player cannot jump back.");
        player.WaitUntil("the player jumps back", () => jumps.IsJumpingBack);
        var before = piste.Gap;
        player.WaitUntil("the back jump is over", () => !jumps.IsJumpingBack);
        player.Expect(cancels == 1, $"the back jump cancelled the jab once (it cancelled {cancels})");
        player.Expect(
            piste.Gap > before + JumpRoom,
            $"the back jump made room (the gap went from {before:0.00} to {piste.Gap:0.00})"
        );

        piste.UntilBothRest();
        piste.UntilCool();
        player.Press(Key.J);
        player.Expect(piste.MyAttack.UsedBattleActions.Count == 2, "the player can thrust again after the jump");
    }

    // From guard, against a standing opponent, the shipped record's blade, at its own length, touches in the frame
    // that the real blade does.
    private static void ContactFrame(Player player, BattleActionType type, Key key, float gap)
    {
        {
            var piste = Piste.Open(player);
            piste.Stand(gap);
            player.Wait(0.5f);
            var dispatcher =
                piste.Me.Owner.Get<MovesAnimationDataDispatcher>()
                ?? throw new WorkshopException("The player has no move data.");
            var record = dispatcher.GetMoveData(type) ?? throw new WorkshopException($"No recorded {type} from guard.");
            var (position, rotation) = (piste.Me.Transform.Position, piste.Me.Transform.Rotation);
            var foretold = record.Frames.FindIndex(frame =>
                frame.State == MoveFrameState.FrameDamage
                && new AttackMoveDataConverted(position, rotation, frame) is var at
                && piste.Them.IsRayWillHitMe(at.WeaponRootPos, at.WeaponTipPos, 1)
            );

            (AnimationId Anim, int Frame)? touched = null;
            piste.MyAttack.Damager!.OnIntersect += _ =>
                touched ??= (
                    piste.Me.BodyConstructor!.AnimEventDispatcher!.AnimId,
                    dispatcher.GetCurrentAnimFrameNum()
                );
            player.Press(key);
            player.WaitUntil($"the {type} touches", () => touched != null || piste.Me.TotalBattleHits > 0);
            player.Expect(touched != null, $"the {type} from {gap} touches");
            var at = record.Frames.FindLastIndex(frame =>
                frame.AnimId == touched!.Value.Anim && frame.FrameNum <= touched.Value.Frame
            );
            player.Expect(
                foretold >= 0 && Math.Abs(at - foretold) <= FrameTolerance,
                $"the recorded {type} touches in frame {foretold}, the real one in frame {at}"
            );
        }
    }
}
