/*
 * Checks when the computer fencer answers the player's attack: at once, after finishing its own
 * move, or not at all if it has already heard that attack. Each test starts a real bout, forces
 * the opponent's state machine into a state with Follow and then lets the player attack. The list
 * that Follow returns keeps growing as states are left, and the assertions read the path from it.
 */
using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using S;
using State = Tavrel.AILogic.FsmState;

namespace Tavrel.Tests;

public sealed class AIAnswerTests : BoutTest
{
    [Theory]
    [InlineData(State.AttackActionProgress)]
    [InlineData(State.DefenceActionInProgress)]
    public void An_attack_begun_while_the_computer_finishes_a_move_of_its_own_is_met_once_the_move_is_over(State busy)
    {
        StartLevel("test1");
        var passed = Follow(busy);

        Assert.True(PlayerAttack.TryExecuteAction(BattleActionSlot.SlotAttack));
        // The attack must not interrupt the move in progress, so no state has been left yet. The
        // end of that move is then reported by hand.
        Assert.Empty(passed);

        Mediator.Opponent.LogicHolder!.ProcessEvent(AILogic.FsmEvent.OnActionExecuted);

        Assert.Equal([busy, State.Idle, State.ChooseDefenceAction], passed.Take(3));
    }

    [Fact]
    public void An_attack_heard_when_it_began_is_not_met_a_second_time()
    {
        StartLevel("test1");
        var passed = Follow(State.Defend);
        Assert.True(PlayerAttack.TryExecuteAction(BattleActionSlot.SlotAttack));
        Assert.Equal([State.Defend, State.ChooseDefenceAction], passed.Take(2));

        // The list is emptied in place because the same instance stays subscribed to the machine.
        passed.Clear();
        Mediator.Opponent.LogicHolder!.Fsm.SwitchToState(State.AttackActionProgress);
        Mediator.Opponent.LogicHolder.ProcessEvent(AILogic.FsmEvent.OnActionExecuted);

        Assert.DoesNotContain(State.ChooseDefenceAction, passed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_landing_attack_is_parried_only_when_the_parry_is_ready(bool isParryCoolingDown)
    {
        StartLevel("test1");
        var opponent = Mediator.Opponent;
        // The long idle times keep the opponent from acting of its own accord, and a blocking
        // chance of 1 takes the luck out of the choice, so only the parry's readiness differs
        // between the two cases.
        opponent.OriginalBehaviourPreset = new AIBehaviorDef
        {
            Id = "blocker",
            MinTimeInIdle = 1000,
            MaxTimeInIdle = 1000,
            ChanceOfBlocking = 1,
            MinDefenceDistance = 1,
            MaxDefenceDistance = 1,
        };
        opponent.RestartBrain();
        if (isParryCoolingDown)
            ParryAndRecover();

        var near = opponent.Transform.LocalPosition;
        var player = Mediator.Player.Transform;
        // The player is moved along the line between the fencers until 1.2 units away. From a
        // distance of 3, for example, the offset is scaled by 1.2 / 3 = 0.4.
        player.SetLocalPose(
            near + (player.LocalPosition - near) * (1.2f / Vector3.Distance(player.LocalPosition, near)),
            player.LocalRotation
        );
        World.Step();
        var passed = Follow(State.Idle);

        Assert.True(PlayerAttack.TryExecuteAction(BattleActionSlot.SlotAttack));

        Assert.Contains(State.ChooseDefenceAction, passed);
        // Both cases reach the choice of a defence, but only a parry that is not cooling down goes
        // on to the wait for it.
        Assert.Equal(!isParryCoolingDown, passed.Contains(State.AwaitForDefenceAction));
    }

    // The computer's parry runs to its end, and its cooldown outlasts the move.
    private void ParryAndRecover()
    {
        var isOver = false;
        OpponentAttack.OnActionEnd += () => isOver = true;
        Assert.True(OpponentAttack.TryExecuteAction(BattleActionSlot.SlotParry));
        for (var step = 0; step < 120 && !isOver; step++)
            World.Step();

        Assert.True(isOver);
        // The test depends on the cooldown still running here; without it the opponent could parry
        // after all.
        Assert.NotEmpty(OpponentAttack.ActiveActionCooldowns);
    }

    // States are noted as they are left: an entry may move the machine on before it returns, and the leaving
    // keeps the order in which they were entered.
    private static List<State> Follow(State from)
    {
        var machine = Mediator.Opponent.LogicHolder!.Fsm;
        // The switch comes before the subscription, so the state left in order to reach the
        // starting one is not listed.
        machine.SwitchToState(from);
        List<State> passed = [];
        machine.OnExitState += passed.Add;
        return passed;
    }
}
