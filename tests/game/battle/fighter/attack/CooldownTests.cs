/*
 * Checks which cooldowns outlive a round and which a battle. The test starts a critical and a
 * plain attack with their cooldowns, then raises the mediator's round and battle events by
 * reflection and reads the cooldowns left after each. The world is never stepped, so no cooldown
 * can run out by time and only the events can remove one.
 */
using System.Reflection;
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Tests.Battle;

public sealed class CooldownTests
{
    [Fact]
    public void A_critical_cooldown_lasts_through_the_rounds_of_a_battle_and_ends_with_it_unannounced()
    {
        using var world = new TestWorld();
        // Registered before the fixture is built and the moves are run, so that it is in the
        // container when they need it.
        ContainerHolder.Container.RegisterInstance(
            new SharedLogicCore(
                DefaultState.CreateDefaultState(ShippedDesign.Value, userId: 1, world.World.Time.UtcNow),
                ShippedDesign.Value
            )
        );
        var fencer = new FencerFixture(world);
        var mediator = ContainerHolder.Container.Require<GameBBMediator>();
        var critical = Move(BattleActionType.JabCritical, BattleActionSlot.SlotAttackCritical, cooldown: 15);
        var jab = Move(BattleActionType.Jab, BattleActionSlot.SlotAttack, cooldown: 0.9f);
        var announced = new List<BattleActionCooldown>();
        fencer.Attack.OnCooldownEnds += announced.Add;
        fencer.Attack.RunAction(critical, startCooldown: true);
        fencer.Attack.RunAction(jab, startCooldown: true);

        Raise(mediator, nameof(GameBBMediator.OnRoundFinish));
        // Copied at once: a lazy query would be read only in the assertions, after the second
        // event has emptied the list.
        var afterRound = fencer.Attack.ActiveActionCooldowns.Select(cooldown => cooldown.Action).ToList();
        Raise(mediator, nameof(GameBBMediator.OnBattlePrepare));

        Assert.Equal([critical], afterRound);
        Assert.Empty(fencer.Attack.ActiveActionCooldowns);
        Assert.Empty(announced);
    }

    private static BattleAction Move(BattleActionType type, BattleActionSlot slot, float cooldown) =>
        new(
            new BattleActionDef
            {
                Type = type,
                Slot = slot,
                Subset = BattleActionSubset.Attack,
                Cooldown = cooldown,
            }
        );

    // As the bout's flow raises them.
    private static void Raise(GameBBMediator mediator, string name) =>
        (
            (Action?)
                typeof(GameBBMediator)
                    .GetField(name, BindingFlags.Instance | BindingFlags.NonPublic)!
                    .GetValue(mediator)
        )?.Invoke();
}
