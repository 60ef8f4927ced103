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

    [Fact]
    public void A_new_body_gets_the_dial_too()
    {
        var fencer = Mediator.Player;
        var test = fencer.Owner.Add<AnimationSpeedTest>();
        test.OnInitDone();
        test.AttackSpeedMultiplier = 2;

        fencer.SetGender(S.PlayerChar.Woman);
        World.Step();
        var animator = fencer.Require<SportsmanConstructor>().Animator!;
        animator.SetFloat("TimeScale", 1);
        World.Step();

        Assert.Equal(2f, animator.GetFloat("AttackSpeedMultiplier"), 4);
    }
}
