/*
 * Checks the footstep and whoosh sounds that a fencer's animation sets off. The constructor brings
 * the bout past its opening, and the test calls the dispatcher directly instead of playing an
 * animation.
 */
namespace Tavrel.Tests;

public sealed class SportsmanSoundTests : SoundBoutTest
{
    public SportsmanSoundTests()
    {
        Fence("test1");
        World.Run(2.5f);
    }

    private static AnimEventSoundDispatcher Dispatcher =>
        Mediator.Player.BodyConstructor!.Body!.Require<AnimEventSoundDispatcher>();

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(false, 0, 0)]
    public void Footsteps_of_a_shown_body_sound_and_are_heard_again_in_the_replay_and_whooshes_only_once(
        bool shown,
        int steps,
        int whooshes
    )
    {
        // The sounds are made just before the winning touch, so that they fall within the stretch
        // the replay shows.
        WinUntilTheReplay(() =>
        {
            Mediator.Player.BodyConstructor!.SetEnabled(shown);
            Dispatcher.StepHardSound();
            Dispatcher.WeaponWhooshSound();
        });
        var (stepsBefore, whooshesBefore) = (Count("StepHard"), Count("WeaponWhoosh"));
        StepWhile(() => Replay.IsPlaying);

        Assert.Equal((steps, whooshes), (stepsBefore, whooshesBefore));
        // A step is heard once live and once in the replay, and a whoosh only live. A hidden body
        // gives zero for both.
        Assert.Equal(2 * steps, Count("StepHard"));
        Assert.Equal(whooshes, Count("WeaponWhoosh"));
    }
}
