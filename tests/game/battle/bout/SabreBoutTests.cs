/*
 * Checks the sabre rule that only the fencer with the right of way scores, and how that right
 * passes by a parry, a wait or the end of the bout. The constructor starts the sabre level for
 * each test, switches the opponent's brain off so that nobody moves unasked, and runs 0.2 seconds,
 * which count towards the timings below. Roles are read from the live round.
 */
namespace Tavrel.Tests;

public sealed class SabreBoutTests : BoutTest
{
    private const string SabreLevel = "test3b";

    private SabreRound Sabre => Assert.IsType<SabreRound>(Round);

    /// <summary>
    /// The roles are worked out anew at each read, so a test that compares before and after must
    /// keep the earlier value in a local.
    /// </summary>
    private (PlayerAttack Attacker, PlayerAttack Defender) Roles =>
        Sabre.Attacker == Mediator.Player ? (PlayerAttack, OpponentAttack) : (OpponentAttack, PlayerAttack);

    private bool IsTimerLoopMuted => World.World.Get<Audio>().Group("TimerLoop").IsMuted;

    public SabreBoutTests()
    {
        StartLevel(SabreLevel);
        Mediator.Opponent.BrainMode = AIMode.Off;
        World.Run(0.2f);
    }

    [Fact]
    public void Only_the_attacker_scores_and_a_touch_or_a_parry_passes_the_right_of_way()
    {
        var (attacker, defender) = Roles;

        Contact(defender, HitResult.HIT);
        var afterTheDefendersTouch = (Roles.Attacker, defender.Get<Sportsman>()!.Hits);
        Contact(defender, HitResult.BLOCKED);
        var afterTheDefendersParry = Roles.Attacker;

        Assert.Equal((attacker, 0), afterTheDefendersTouch);
        Assert.Equal(attacker, afterTheDefendersParry);
        Contact(attacker, HitResult.BLOCKED);
        Assert.Equal(defender, Roles.Attacker);
        Assert.Equal((SabreState.ATTACKING, SabreState.DEFENDING), (defender.CurSabreState, attacker.CurSabreState));
    }

    [Fact]
    public void An_attacker_who_waits_five_seconds_loses_the_right_of_way_with_a_warning_from_the_third()
    {
        var attacker = Roles.Attacker;

        // With the constructor's 0.2 seconds these waits reach 2.7, 4.9 and 5.1 seconds: inside
        // the third second, just short of five and just past it.
        World.Run(2.5f);
        var warnedAtThree = !IsTimerLoopMuted;
        World.Run(2.2f);
        var keptBeforeFive = Roles.Attacker;
        World.Run(0.2f);

        Assert.True(warnedAtThree);
        Assert.Equal(attacker, keptBeforeFive);
        Assert.NotEqual(attacker, Roles.Attacker);
        Assert.True(IsTimerLoopMuted);
    }

    [Fact]
    public void Leaving_mid_round_silences_the_warning_and_gives_later_bouts_no_roles()
    {
        // At 3.7 seconds the warning is already sounding when the bout is left. The five seconds
        // after that would be enough for a surviving count to pass the right of way.
        World.Run(3.5f);

        Mediator.CleanUpAndExitFromBattle();
        World.Run(5);

        Assert.True(IsTimerLoopMuted);
        Assert.Equal((SabreState.NULL, SabreState.NULL), (PlayerAttack.CurSabreState, OpponentAttack.CurSabreState));
    }

    [Fact]
    public void Once_the_bout_is_decided_a_late_miss_passes_no_right_of_way_and_sounds_no_warning()
    {
        // Each touch must come from whoever is the attacker at that moment, since a defender's
        // touch scores nothing and the loop would not advance.
        while (FlowState != GameBBMediatorFSM.FsmState.BattleResult)
        {
            Contact(Roles.Attacker, HitResult.HIT);
            WaitFor(GameBBMediatorFSM.FsmState.RoundEnd);
            WaitForNext();
        }

        var (attacker, _) = Roles;
        Contact(attacker, HitResult.MISS);
        // This is the same wait that brings the warning on in a live round.
        World.Run(2.5f);

        Assert.Equal(attacker, Roles.Attacker);
        Assert.True(IsTimerLoopMuted);
    }
}
