namespace Tavrel.Tests;

/// <summary>The club hall's judges and spectators in a real bout: what they do on a touch and at the result.</summary>
public sealed class ArenaPeopleInBoutTests : BoutTest
{
    public ArenaPeopleInBoutTests()
    {
        StartLevel("test1");
        // A touch by the computer would move the people when the test does not expect it.
        Mediator.Opponent.BrainMode = AIMode.Off;
    }

    private List<Animator> Judges =>
        [.. World.World.Scenes.FindAll<ArenaJudgeHeadTracking>().Select(judge => judge.Require<Animator>())];

    private List<Animator> Spectators =>
        [.. World.World.Scenes.FindAll<ArenaSpectatorLookAt>().Select(block => block.Require<Animator>())];

    [Fact]
    public void A_touch_makes_the_judges_gesture_one_each_way()
    {
        Assert.Equal(2, Judges.Count);

        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        World.Run(0.3f);

        Assert.Equal(["Hit1", "Hit2"], Judges.Select(judge => judge.CurrentState().Name).Order());
    }

    [Fact]
    public void A_judge_turns_the_head_away_for_a_gesture_and_back_when_idle()
    {
        var judge = Judges[0];
        // The referee first sweeps the arm down for the round's start.
        World.Run(2.5f);
        Assert.Equal(1, judge.GetLayerWeight(1), 3);

        judge.SetTrigger(ArenaJudgesController.OnHit1);
        World.Run(0.9f);
        Assert.Equal(0, judge.GetLayerWeight(1), 3);

        World.Run(2.5f);
        Assert.Equal("Idle", judge.CurrentState().Name);
        Assert.Equal(1, judge.GetLayerWeight(1), 3);
    }

    [Fact]
    public void The_referee_alone_holds_an_arm_out_until_the_next_round_starts_then_sweeps_it_down()
    {
        var seen = Judges.Select(_ => new List<string>()).ToList();
        void Watch()
        {
            foreach (var (judge, states) in Judges.Zip(seen))
            {
                if (states.LastOrDefault() != judge.CurrentState().Name)
                    states.Add(judge.CurrentState().Name);
            }
        }

        Round.AddPlayerHit(Mediator.Player.Actions[0]);
        for (var step = 0; step < 1200 && FlowState != GameBBMediatorFSM.FsmState.RoundEnd; step++, World.Step())
            Watch();
        for (var step = 0; step < 1200 && FlowState != GameBBMediatorFSM.FsmState.Fight; step++, World.Step())
            Watch();
        for (var step = 0; step < 1.5f * Clock.StepsPerSecond; step++, World.Step())
            Watch();

        var referee = Assert.Single(seen, states => states.Contains("Ready"));
        Assert.True(referee.IndexOf("Allez") > referee.IndexOf("Ready"));
        Assert.Equal("Idle", referee[^1]);
        Assert.All(seen.Where(states => states != referee), states => Assert.DoesNotContain("Allez", states));
    }

    [Fact]
    public void The_crowd_cheers_a_won_bout_for_three_seconds_and_claps()
    {
        var clapped = 0;
        World.World.Get<Audio>().Played += name => clapped += name == ArenaSpectatorLookAt.ClapSoundName ? 1 : 0;
        Mediator.Player.Points = 5;
        Mediator.BattleResult();
        World.Run(0.5f);
        Assert.All(Spectators, block => Assert.Equal("Cheer", block.CurrentState().Name));
        Assert.All(Spectators, block => Assert.Equal(0.5f, block.GetLayerWeight(1)));

        World.Run(3.5f);
        Assert.All(Spectators, block => Assert.Equal("Watch", block.CurrentState().Name));
        Assert.True(clapped > 0);
    }

    [Fact]
    public void A_drawn_bout_disappoints_the_crowd_until_the_restart()
    {
        Mediator.BattleResult();
        World.Run(1);
        Assert.All(Spectators, block => Assert.Equal("Sag", block.CurrentState().Name));
        Assert.All(Spectators, block => Assert.Equal(0, block.GetLayerWeight(1)));
    }

    [Fact]
    public void The_spectators_look_where_the_fencers_are_from_their_own_side()
    {
        var block = World.Spawn("include: scenes/arena/people/spectators\nwith: {look: 0.3}");
        block.Require<ArenaSpectatorLookAt>().OnInitDone();
        World.Run(0.2f);

        var player = Mediator.Player.BodyConstructor!.AnimatorAligner!.RelativePosition();
        var opponent = Mediator.Opponent.BodyConstructor!.AnimatorAligner!.RelativePosition();
        Assert.Equal(0.3f + player + 0.5f * (1 - opponent), block.Require<Animator>().GetFloat("LookAt"), 3);
    }
}
