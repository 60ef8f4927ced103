/*
 * Checks what a bout leaves behind once it is decided or abandoned: the commands sent to the
 * server, the statistics, the clock, the screens and the fencers' states. The tests fight through
 * StartLevel and the touch helpers, then send the result, read the statistics or leave with
 * CleanUpAndExitFromBattle. After leaving they keep the world running for some frames or seconds,
 * because leftover work shows only as time passes.
 */
using S;

namespace Tavrel.Tests;

public sealed class BoutResultTests : BoutTest
{
    [Fact]
    public void A_flawless_win_counts_its_contracts_which_reach_the_server_before_the_result()
    {
        StartLevel("test1");
        var pool = Service<ContractsTriggerPool>();
        // Of the four contracts offered, contract_by_a_thread is the one that a flawless win must
        // not count. The pool is filled and started before the first touch, so that it follows the
        // whole bout.
        pool.Initialize(
            (
                (string[])
                    ["contract_winner", "contract_flawless_victory", "contract_by_a_thread", "contract_domination"]
            ).Select(id => new ContractState { Id = id })
        );
        pool.StartWork();
        for (var round = 0; round < Round.MaxPoints; round++)
            PlayerTouches();

        // ResultCommand reads the points and hits from the live round, so it has to be built
        // before any cleanup. The steps after it give the commands time to reach the server.
        Mediator.SendEndFightCommand(ResultCommand());
        World.Step(10);

        // Keeps only contract and result commands and preserves their order, so "result" in last
        // place shows that the contracts went first.
        var sent = SentCommands.Where(command =>
            command.CommandContractIncreaseValue != null || command.CommandPvpProcessResults != null
        );
        Assert.Equal(
            ["contract_winner", "contract_flawless_victory", "contract_domination", "result"],
            sent.Select(command => command.CommandContractIncreaseValue?.ContractId ?? "result")
        );
        Assert.False(pool.IsStarted);
    }

    [Fact]
    public void Leaving_a_bout_tells_both_fencers_and_clears_the_counts_but_the_criticals()
    {
        StartLevel("test1");
        var statistics = Mediator.BattleStatisticsContainer;
        (statistics.AmountOfAttackAction, statistics.AmountOfCriticalAction) = (4, 2);
        PlayerTouches();

        Mediator.CleanUpAndExitFromBattle();
        World.Step(3);

        Assert.Equal(GameBBMediatorFSM.FsmState.Menu, FlowState);
        // The counts set above go from 4 and 2 to 0 and 2: attacks are cleared, criticals stay.
        Assert.Equal((0, 2), (statistics.AmountOfAttackAction, statistics.AmountOfCriticalAction));
        Assert.Equal((0, 0), (Mediator.Player.TotalBattleHits, Mediator.Opponent.TotalBattleHits));
        Assert.Null(World.World.Scenes.FindByTag("Arena"));
    }

    [Fact]
    public void A_bout_left_while_its_winner_s_shot_darkens_the_arena_leaves_the_menus_clear()
    {
        StartLevel("test1");
        var gui = Service<KorvoLib.UI.Gui>();
        // The fade takes 0.1 seconds and the world runs for 0.2, so the arena is fully dark when
        // the bout is left.
        gui.Show<FadeNonUIScreen>(KorvoLib.UI.GuiScreenType.Background).FadeIn(0.1f);
        World.Run(0.2f);

        Mediator.CleanUpAndExitFromBattle();
        World.Step(3);

        // A screen that no longer exists counts as clear, just like an inactive one.
        Assert.False(gui.Get<FadeNonUIScreen>()?.Owner.IsActive ?? false);
    }

    [Fact]
    public void The_clock_of_a_bout_that_was_left_never_counts_again()
    {
        StartLevel("test1");
        // Kept in a local because Round throws once the mediator has no round logic.
        var clock = Round.RoundTimer!;
        var timedOut = false;
        clock.OnTimerRunnedOut += () => timedOut = true;
        // With 1.5 seconds left and two seconds run, a clock that still counted would both lose
        // time and raise its event.
        clock.RemainTime = 1.5f;

        Mediator.CleanUpAndExitFromBattle();
        World.Run(2);

        Assert.Equal((1.5f, false), (clock.RemainTime, timedOut));
    }

    [Theory]
    [InlineData(GameMode.Campaign, true)]
    [InlineData(GameMode.LearnAction, false)]
    public void A_decided_bout_makes_its_analytics_record_once_and_a_lesson_makes_none(GameMode mode, bool recorded)
    {
        StartLevel("test1", mode);
        for (var round = 0; round < Round.MaxPoints; round++)
            PlayerTouches();
        var statistics = Mediator.BattleStatisticsContainer;

        // The result is a win in both modes; only the record depends on the mode.
        Assert.Equal(
            (recorded, EloRatingGameResult.GameResultWin),
            (statistics.EndLogStatistic, statistics.GameResult)
        );
    }

    [Fact]
    public void Bouts_of_every_kind_one_after_another_leave_nothing_running_behind_them()
    {
        foreach (
            var level in (string[])["test1", "test3b", "test5b", "test8b", "test3c", "test5c", "facebook_pvp_weak"]
        )
        {
            StartLevel(level, level == "facebook_pvp_weak" ? GameMode.Duel : GameMode.Campaign);
            // Raises the events of a judged hit without scoring a round, so the bout is left half
            // a second into whatever the hit set off.
            Contact(PlayerAttack, HitResult.HIT);
            World.Run(0.5f);
            Mediator.CleanUpAndExitFromBattle();
            World.Step(3);
        }

        // Gives delayed work from the bouts above time to show itself before the states are
        // checked.
        World.Run(6);

        Assert.Equal(GameBBMediatorFSM.FsmState.Menu, FlowState);
        Assert.Equal((SabreState.NULL, SabreState.NULL), (PlayerAttack.CurSabreState, OpponentAttack.CurSabreState));
        Assert.Equal((false, false), (PlayerAttack.IsInvulnerable, OpponentAttack.IsInvulnerable));
        Assert.True(World.World.Get<Audio>().Group("TimerLoop").IsMuted);
    }
}
