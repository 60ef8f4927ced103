/*
 * Checks what a press of an action slot does while the fencer is attacking, cooling down or
 * jumping back. Presses go in through OnReceiveInput, or through TryExecuteAction where the answer
 * matters, and UsedBattleActions shows which moves really started, in order.
 */
using S;
using static S.BattleActionSlot;
using static S.BattleActionType;

namespace Tavrel.Tests;

public sealed class InputTests : ExchangeTest
{
    // Out of every reach, so that no touch and no jump back gets in the way.
    private const float Gap = 4.5f;

    [Theory]
    [InlineData(0.5f, new[] { Jab, Parry })]
    [InlineData(0.3f, new[] { Jab })]
    public void A_press_during_an_attack_starts_when_the_attack_ends_if_that_is_soon_enough(
        float pressedAfter,
        BattleActionType[] started
    )
    {
        Stand(Gap);

        Attacker.OnReceiveInput(SlotAttack);
        World.Run(pressedAfter);
        Attacker.OnReceiveInput(SlotParry);
        // Both rows run 1.5 s in all, so only the moment of the press differs: at 0.5 s the parry
        // is kept until the jab ends, at 0.3 s it is dropped.
        World.Run(1.5f - pressedAfter);

        Assert.Equal(started, Attacker.UsedBattleActions.Select(action => action.Type));
    }

    [Fact]
    public void A_move_is_refused_while_it_cools_down_and_taken_once_it_has()
    {
        Stand(Gap);

        Attacker.OnReceiveInput(SlotAttack);
        World.Run(0.8f);
        var cooling = Attacker.TryExecuteAction(SlotAttack);
        World.Run(0.2f);
        var cooled = Attacker.TryExecuteAction(SlotAttack);

        Assert.Equal((false, true), (cooling, cooled));
        // The refused press at 0.8 s leaves no entry, so the two jabs are the first press and the
        // one at 1.0 s.
        Assert.Equal([Jab, Jab], Attacker.UsedBattleActions.Select(action => action.Type));
    }

    [Fact]
    public void A_cooldown_that_runs_out_is_announced_before_its_last_tick()
    {
        Stand(Gap);
        var heard = new List<string>();
        Attacker.OnCooldownEnds += _ => heard.Add("ends");
        Attacker.OnUpdateCooldown += cooldown => heard.Add(cooldown.TimeLeft > 0 ? "tick" : "last tick");

        Attacker.OnReceiveInput(SlotAttack);
        World.Run(1.5f);

        // Ordinary ticks are skipped up to the first other entry. What remains must be exactly
        // these two, so nothing more is heard of the cooldown after its last tick.
        Assert.Equal(["ends", "last tick"], heard.SkipWhile(each => each == "tick"));
    }

    [Fact]
    public void A_press_during_a_jump_back_starts_nothing()
    {
        Stand(Gap);
        Mediator.Player.Owner.GetBelow<PlayerBackJump>()!.Jump();

        // Tried with no step after Jump, so the refusal must hold from the moment the jump is
        // called.
        var whileJumping = Attacker.TryExecuteAction(SlotAttack);

        Assert.False(whileJumping);
        Assert.Empty(Attacker.UsedBattleActions);
    }
}
