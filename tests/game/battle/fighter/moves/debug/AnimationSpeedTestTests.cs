/*
 * Checks that AnimationSpeedTest on the player multiplies the animator's TimeScale by its dial and
 * writes the product to the AttackSpeedMultiplier parameter. The tests add the component, call
 * OnInitDone by hand, set the dial and step the world before reading the animator. They cover the
 * plain product, the real length of a played Jab, and a body swapped while the dial is set.
 */
namespace Tavrel.Tests;

public sealed class AnimationSpeedTestTests : BoutTest
{
    [Theory]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(2f, 0.5f, 1f)]
    [InlineData(3f, 1f, 3f)]
    public void The_attack_speed_is_the_game_s_animation_speed_times_the_dial(float dial, float timeScale, float speed)
    {
        var fencer = Mediator.Player;
        var test = fencer.Owner.Add<AnimationSpeedTest>();
        test.OnInitDone();
        test.AttackSpeedMultiplier = dial;
        var animator = fencer.Require<SportsmanConstructor>().Animator!;
        animator.SetFloat("TimeScale", timeScale);

        World.Step();

        Assert.Equal(speed, animator.GetFloat("AttackSpeedMultiplier"), 4);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void An_attack_plays_as_many_times_as_fast_as_the_dial_says_and_nothing_else_does(float dial)
    {
        var fencer = Mediator.Player;
        var test = fencer.Owner.Add<AnimationSpeedTest>();
        test.OnInitDone();
        test.AttackSpeedMultiplier = dial;
        var holder = fencer.FsmHolder!;
        var animator = fencer.Require<SportsmanConstructor>().Animator!;
        var length = World.World.Content.Require<Clip>("fencer/clips/Jab").Length;
        World.Run(0.5f);

        // The action is named before the event is sent, since the event is what puts the machine
        // into its attack.
        holder.Fsm.BattleActionType = "Jab";
        holder.ProcessEvent(CharacterFSM.FsmEvent.OnActionExecute);
        var start = World.World.Time.Now;
        var progress = 0f;
        // Twice the clip's length bounds the loop, so a machine stuck in Attack fails the duration
        // check below instead of hanging the test.
        while (holder.Fsm.state == CharacterFSM.FsmState.Attack && World.World.Time.Now - start < 2 * length)
        {
            World.Step();
            if (animator.CurrentState().Name == "Jab")
                progress = animator.CurrentState().Progress;
        }

        Assert.Equal(length / dial, World.World.Time.Now - start, 0.05f);
        // Progress near 1 shows that the clip was played to its end at the new speed, not cut off
        // early.
        Assert.Equal(1, progress, 0.05f);
        World.Run(0.5f);
        Assert.Equal((false, 1f), (animator.CurrentState().Name == "Jab", animator.CurrentState().Speed));
    }

    [Fact]
    public void A_new_body_gets_the_dial_too()
    {
        var fencer = Mediator.Player;
        var test = fencer.Owner.Add<AnimationSpeedTest>();
        test.OnInitDone();
        test.AttackSpeedMultiplier = 2;

        fencer.SetGender(S.PlayerChar.Woman);
        World.Step();
        // The animator is fetched after the change of gender, because the one read before would
        // belong to the old body. TimeScale is set to 1 on it, so the expected value is 2 times 1.
        var animator = fencer.Require<SportsmanConstructor>().Animator!;
        animator.SetFloat("TimeScale", 1);
        World.Step();

        Assert.Equal(2f, animator.GetFloat("AttackSpeedMultiplier"), 4);
    }
}
