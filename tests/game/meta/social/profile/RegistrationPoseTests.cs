/*
 * Checks that switching the figure on the registration screen does not disturb the pose the fencer
 * stands in.
 */
using KorvoLib.UI;

namespace Tavrel.Tests;

public sealed class RegistrationPoseTests : BoutTest
{
    // The menu room names the versus states of each side as soon as it stands.
    private const string Guard = "vs_screen_idle_both_1";

    [Fact]
    public void The_registration_keeps_the_fencer_in_its_guard_when_the_player_picks_the_other_figure()
    {
        World.Run(0.5f);
        var holder = Mediator.Player.FsmHolder!;
        // Set only after the room has had its half second, since the room names these states
        // itself and would replace this one.
        holder.Fsm.VSIdle = Guard;
        holder.ProcessEvent(CharacterFSM.FsmEvent.OnRegistrationScreen);
        var screen = Service<Gui>().Show<RegistrationScreen>();
        World.Run(1);
        // Confirms the pose before the switch, so the last check speaks of the switch alone.
        Assert.Equal(Guard, PlayersPose);

        screen.SetFemaleGender();
        World.Run(1);

        Assert.Equal(Guard, PlayersPose);
    }

    private static string PlayersPose => Mediator.Player.BodyConstructor!.Animator!.CurrentState().Name;
}
