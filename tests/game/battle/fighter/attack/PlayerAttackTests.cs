/*
 * Checks how PlayerAttack carries an action from its start to its end, driven by markers instead
 * of real clips. Each test builds a world and a FencerFixture and runs an action; where the clip
 * matters, it queues markers by hand, runs the world past them and reads the attack's state
 * between them. Marker times count from the moment of queuing, and a marker is heard about a frame
 * after its time, so the readings are taken well between markers.
 */
using S;
using static S.BattleActionType;

namespace Tavrel.Tests.Battle;

public sealed class PlayerAttackTests
{
    [Fact]
    public void An_attack_opens_the_blade_at_its_hit_start_and_ends_with_its_clip()
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        var jab = FencerFixture.Action(Jab, BattleActionSubset.Attack);
        var (misses, ends) = (0, 0);
        fencer.Attack.OnMissTarget += () => misses++;
        fencer.Attack.OnActionEnd += () => ends++;

        fencer.Attack.RunAction(jab, startCooldown: false);
        fencer.Queue(("HitStart", 0.1f), ("HitEnd", 0.2f), ("AttackComplete", 0.3f));
        // The readings fall at 0.15 s, inside the hit window, at 0.25 s, after it has closed, and
        // at 0.35 s, after the clip's end.
        world.Run(0.15f);
        var (openDuring, usedDuring) = (fencer.Damager.Enabled, fencer.Damager.UsedBattleAction);
        world.Run(0.1f);
        var openAfter = fencer.Damager.Enabled;
        world.Run(0.1f);

        Assert.True(openDuring);
        Assert.Same(jab, usedDuring);
        Assert.False(openAfter);
        // Nothing stands in front of the blade, so the window closes untouched and counts as one
        // miss.
        Assert.Equal(1, misses);
        Assert.Equal(1, ends);
        Assert.Null(fencer.Attack.CurrentActionData);
    }

    [Fact]
    public void An_attack_whose_clip_ends_before_its_hit_window_closes_stays_the_running_action()
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        var ends = 0;
        fencer.Attack.OnActionEnd += () => ends++;

        fencer.Attack.RunAction(FencerFixture.Action(Jab, BattleActionSubset.Attack), startCooldown: false);
        // The clip's end comes before the window has even opened. It does not end the action then,
        // and it is not made up for when HitEnd arrives, so the action is still running at 0.5 s.
        fencer.Queue(("AttackComplete", 0.1f), ("HitStart", 0.2f), ("HitEnd", 0.3f));
        world.Run(0.5f);

        Assert.Equal(0, ends);
        Assert.NotNull(fencer.Attack.CurrentActionData);
        Assert.True(fencer.Attack.IsActionActive);
        Assert.False(fencer.Damager.Enabled);
    }

    [Theory]
    [InlineData(Jab, 1, true)]
    [InlineData(Doublet, 1, false)]
    [InlineData(Doublet, 2, true)]
    public void Every_hit_window_of_the_action_must_open_before_it_is_its_last(
        BattleActionType type,
        int windows,
        bool isLast
    )
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        fencer.Attack.RunAction(FencerFixture.Action(type, BattleActionSubset.Attack), startCooldown: false);

        // Windows open at 0.05 s and 0.25 s and each lasts 0.1 s, so a run of 0.2 s per window
        // ends after the last one has closed. No AttackComplete is queued, which keeps
        // CurrentActionData there to be read.
        for (var window = 0; window < windows; window++)
            fencer.Queue(("HitStart", 0.05f + 0.2f * window), ("HitEnd", 0.15f + 0.2f * window));
        world.Run(0.2f * windows);

        Assert.Equal(isLast, fencer.Attack.CurrentActionData!.IsLastAttack);
    }

    [Fact]
    public void A_cancel_after_a_missed_window_reports_the_miss_again_and_drops_only_the_attack_s_markers()
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        var (misses, ends, aborts) = (0, 0, 0);
        fencer.Attack.OnMissTarget += () => misses++;
        fencer.Attack.OnActionEnd += () => ends++;
        fencer.Attack.OnAbortAction += () => aborts++;
        fencer.Attack.RunAction(FencerFixture.Action(Doublet, BattleActionSubset.Attack), startCooldown: false);
        // By 0.2 s only the first of the two windows has passed, with one miss reported. The
        // second window and the closing markers are still queued when the cancel comes.
        fencer.Queue(("HitStart", 0.05f), ("HitEnd", 0.1f), ("HitStart", 0.5f), ("HitEnd", 0.6f));
        fencer.Queue(("DisableCancel", 0.6f), ("AttackComplete", 0.7f), ("StepSoftSound", 0.7f));
        world.Run(0.2f);

        fencer.Attack.CancelAttack();

        // One miss comes from the closed window and one from the cancel itself. The cancel also
        // raises both the end and the abort, once each.
        Assert.Equal(2, misses);
        Assert.Equal(1, ends);
        Assert.Equal(1, aborts);
        Assert.Null(fencer.Attack.CurrentActionData);
        Assert.Null(fencer.Markers.TimeToEvent("HitStart"));
        Assert.Null(fencer.Markers.TimeToEvent("AttackComplete"));
        Assert.Null(fencer.Markers.TimeToEvent("DisableCancel"));
        // The footstep is not one of the attack's own markers, so it must outlast the cancel.
        Assert.NotNull(fencer.Markers.TimeToEvent("StepSoftSound"));
    }

    [Fact]
    public void A_broken_block_does_not_come_back_within_the_same_defence()
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        var parry = FencerFixture.Action(Parry, BattleActionSubset.Defence, BattleActionSlot.SlotParry);
        fencer.Attack.RunAction(parry, startCooldown: false);
        fencer.Queue(("BlockStart", 0.05f), ("BlockEnd", 0.2f), ("BlockStart", 0.3f), ("BlockComplete", 0.5f));
        world.Run(0.1f);
        var blocking = fencer.Attack.IsInBlock;

        fencer.Attack.ForceRemoveBlock();
        // This runs to 0.35 s, past the second BlockStart at 0.3 s, which would raise the block
        // again if breaking it were not remembered for the rest of the action.
        world.Run(0.25f);
        var afterBreak = fencer.Attack.IsInBlock;
        world.Run(0.2f);

        Assert.True(blocking);
        Assert.False(afterBreak);
        // Breaking the block does not end the defence; BlockComplete at 0.5 s does, and by now
        // 0.55 s have passed.
        Assert.Null(fencer.Attack.CurrentActionData);
    }

    [Fact]
    public void A_defence_may_be_replaced_once_its_clip_allows_it()
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        var parry = FencerFixture.Action(Parry, BattleActionSubset.Defence, BattleActionSlot.SlotParry);
        fencer.Attack.RunAction(parry, startCooldown: false);
        fencer.Queue(("BlockStart", 0.05f), ("BlockEnd", 0.2f), ("CanInterruptByAction", 0.3f));
        world.Run(0.2f);
        var activeBefore = fencer.Attack.IsActionActive;

        world.Run(0.2f);

        Assert.True(activeBefore);
        // After CanInterruptByAction the parry no longer counts as active, so another move may
        // take its place, yet it remains the current action because nothing has completed it.
        Assert.False(fencer.Attack.IsActionActive);
        Assert.NotNull(fencer.Attack.CurrentActionData);
    }

    /// <summary>
    /// With the sabre in NULL the state is the action's own name, a critical one losing its suffix.
    /// While DEFENDING, the attack slot gives Parry and the feint slot Remise whatever the action,
    /// but a move from the parry slot keeps its name. While ATTACKING, a feint gives Jab.
    /// </summary>
    [Theory]
    [InlineData(SabreState.NULL, BattleActionSlot.SlotAttack, Lunge, "Lunge")]
    [InlineData(SabreState.NULL, BattleActionSlot.SlotAttackCritical, JabCritical, "Jab")]
    [InlineData(SabreState.DEFENDING, BattleActionSlot.SlotAttack, Lunge, "Parry")]
    [InlineData(SabreState.DEFENDING, BattleActionSlot.SlotFeint, Doublet, "Remise")]
    [InlineData(SabreState.DEFENDING, BattleActionSlot.SlotParry, Volt, "Volt")]
    [InlineData(SabreState.ATTACKING, BattleActionSlot.SlotFeint, Doublet, "Jab")]
    public void The_character_machine_is_told_the_state_that_the_right_of_way_asks_for(
        SabreState sabre,
        BattleActionSlot slot,
        BattleActionType type,
        string state
    )
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        // Set before RunAction, which picks the state from it. No step follows, so the machine
        // must be told within the call.
        fencer.Attack.CurSabreState = sabre;
        var executed = 0;
        fencer.Attack.OnActionExecute += () => executed++;

        fencer.Attack.RunAction(FencerFixture.Action(type, BattleActionSubset.Attack, slot), startCooldown: false);

        Assert.Equal(state, fencer.Holder.Fsm.BattleActionType);
        Assert.Equal(1, executed);
    }

    [Fact]
    public void A_critical_attack_is_named_after_its_plain_form_and_its_row_is_marked_critical()
    {
        using var world = new TestWorld();
        var fencer = new FencerFixture(world);
        var critical = FencerFixture.Action(
            LungeCritical,
            BattleActionSubset.Attack,
            BattleActionSlot.SlotAttackCritical
        );

        fencer.Attack.RunAction(critical, startCooldown: false);

        Assert.Equal("Lunge", fencer.Attack.BattleActionTypeName);
        // The fixture builds the row without setting Critical, so the flag found here was not put
        // there by the test.
        Assert.True(critical.Def!.Critical);
        Assert.Equal([critical], fencer.Attack.UsedBattleActions);
    }
}
