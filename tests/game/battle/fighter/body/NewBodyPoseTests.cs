/*
 * Swaps the player's body in the middle of a pose or a move, and equips pieces in the preview, to
 * check that the state machine and the animator still agree. The tests send events to the fencer's
 * FsmHolder, let simulated time run, then compare the machine's state with the animator's current
 * one. ChangeFigure gets a new body by changing the gender, and Equip goes through the command
 * processor. Fencer, Holder and Body are looked up at each use, so after a swap the assertions
 * read the body then in place.
 */
using S;
using Event = Tavrel.CharacterFSM.FsmEvent;
using State = Tavrel.CharacterFSM.FsmState;

namespace Tavrel.Tests;

public sealed class NewBodyPoseTests : BoutTest
{
    private const int Seed = 7;

    private static Sportsman Fencer => Mediator.Player;

    private static CharacterFSMHolder Holder => Fencer.FsmHolder!;

    private static Animator Body => Fencer.BodyConstructor!.Animator!;

    [Fact]
    public void A_new_body_takes_up_the_pose_that_the_machine_chose_without_choosing_again()
    {
        World.Run(0.5f);
        Holder.ProcessEvent(Event.OnSportsmanWin);
        World.Run(0.5f);
        var pose = Body.CurrentState().Name;
        Assert.Equal(State.EndBattleWinLeft, Holder.Fsm.state);

        // Reseeding just before the swap makes the next draw known: had the new body drawn from
        // the gameplay dice to choose a pose, the comparison with a fresh Dice of the same seed
        // would be one draw off.
        World.World.GameplayDice.Reseed(Seed);
        ChangeFigure();
        Assert.Equal(new Dice(Seed).Range(0, 1000), World.World.GameplayDice.Range(0, 1000));
        World.Run(0.5f);

        Assert.Equal((State.EndBattleWinLeft, pose), (Holder.Fsm.state, Body.CurrentState().Name));
    }

    [Fact]
    public void A_new_body_plays_the_rest_of_a_move_that_the_machine_waits_for()
    {
        World.Run(0.5f);
        Holder.ProcessEvent(Event.OnCustomizationPreview);
        World.Run(0.5f);
        Holder.ProcessEvent(Event.OnCustomizationLookUp);
        var entered = World.World.Time.Now;
        var length = World.World.Content.Require<Clip>("fencer/clips/LookJacket").Length;
        World.Run(length / 2);

        ChangeFigure();
        World.Run(0.1f);
        Assert.Equal((State.CustomizationLookUp, "CustomizationLookUp"), (Holder.Fsm.state, Body.CurrentState().Name));
        // The limit of two lengths ends the loop when the machine stays in the look, so the
        // assertion below fails and the test does not hang.
        while (Holder.Fsm.state == State.CustomizationLookUp && World.World.Time.Now - entered < 2 * length)
            World.Step();

        Assert.Equal(State.Customization, Holder.Fsm.state);
        // Time runs from the event, before the swap at half length, so a look begun anew on the
        // new body would last about one and a half lengths and fail.
        Assert.Equal(length, World.World.Time.Now - entered, 0.05f);
    }

    [Fact]
    public void A_newly_equipped_piece_draws_the_fencer_s_eye_once_a_second_at_most()
    {
        World.Run(0.5f);
        Fencer.Owner.GetOrAdd<SportsmanCustomizationAnimation>();
        World.Run(0.5f);
        Assert.Equal(State.Customization, Holder.Fsm.state);

        Equip("anvil_mask");
        Assert.Equal(State.CustomizationLookHelmet, Holder.Fsm.state);

        // Back in the preview at once, a second piece within the second plays nothing; one after it does.
        Holder.ProcessEvent(Event.OnCustomizationPreview);
        Equip("quilted_jacket");
        Assert.Equal(State.Customization, Holder.Fsm.state);
        World.Run(SportsmanCustomizationAnimation.MinDelay);
        Equip("piston_breeches");
        Assert.Equal(State.CustomizationLookDown, Holder.Fsm.state);
    }

    private static void Equip(string cardId) =>
        Service<CommandProcessor>()
            .ExecuteCommand(
                new CommandEquipCardWithoutOwning
                {
                    itemCardState = new ItemCardState { Id = cardId, Quantity = 1 },
                }
            );

    private static void ChangeFigure()
    {
        var body = Fencer.BodyConstructor!.Body;
        // Taking the gender that the fencer does not have makes this a real change from either
        // figure; without the check below, a test could pass on the old body.
        Fencer.SetGender(Fencer.GetGender() == PlayerChar.Woman ? PlayerChar.Man : PlayerChar.Woman);
        Assert.NotSame(body, Fencer.BodyConstructor!.Body);
    }
}
