/*
 * Walks fencers through a real bout and checks where the aligner stops them: at a gap from each
 * other and at the ends of the piste. Each test switches the opponent's brain off and attaches
 * Hands to a fencer before StartLevel, then holds a button and steps the world. With the brain
 * off, the fencers walk only as Hands tells them.
 */
using S;

namespace Tavrel.Tests;

public sealed class AlignerInBoutTests : BoutTest
{
    private const float MinimumGap = 1.55f;
    private const float PisteEnd = 4.5f;

    [Fact]
    public void Fencers_who_walk_into_each_other_stop_a_gap_apart()
    {
        Mediator.Opponent.BrainMode = AIMode.Off;
        Mediator.Opponent.SetGender(PlayerChar.Man);
        var (player, opponent) = (new Hands(Mediator.Player), new Hands(Mediator.Opponent));
        StartLevel("test1");

        player.HoldForward();
        opponent.HoldForward();
        // The smallest gap over six seconds is kept, so fencers who overlap for a moment and then
        // part still fail.
        var closest = float.MaxValue;
        for (var step = 0; step < 6 * 60; step++)
        {
            World.Step();
            closest = MathF.Min(closest, Gap);
        }

        Assert.InRange(closest, MinimumGap - 0.02f, MinimumGap + 0.1f);
    }

    [Fact]
    public void A_fencer_who_walks_back_stops_at_its_end_of_the_piste()
    {
        Mediator.Opponent.BrainMode = AIMode.Off;
        Mediator.Opponent.SetGender(PlayerChar.Man);
        var player = new Hands(Mediator.Player);
        StartLevel("test1");

        player.HoldBackward();
        // Four seconds leave time to cover the 3 metres from the start mark to the end.
        World.Step(4 * 60);

        Assert.InRange(Mediator.Player.Transform.Position.X, -PisteEnd - 0.02f, -PisteEnd + 0.3f);
    }

    [Fact]
    public void A_body_made_after_the_bout_was_prepared_keeps_the_ends_of_the_piste()
    {
        Mediator.Opponent.BrainMode = AIMode.Off;
        Mediator.Opponent.SetGender(PlayerChar.Man);
        var player = new Hands(Mediator.Player);
        StartLevel("test1");
        // Taken before the change of gender, which builds another body with an aligner of its own;
        // the limits must be carried over to that one.
        var before = Mediator.Player.BodyConstructor!.AnimatorAligner!;

        Mediator.Player.SetGender(PlayerChar.Woman);
        var after = Mediator.Player.BodyConstructor!.AnimatorAligner!;
        player.HoldBackward();
        World.Step(4 * 60);

        Assert.NotSame(before, after);
        Assert.Equal(
            (before.MyMoveRestrictionX, before.OppMoveRestrictionX, before.IAmGoingRight),
            (after.MyMoveRestrictionX, after.OppMoveRestrictionX, after.IAmGoingRight)
        );
        Assert.InRange(Mediator.Player.Transform.Position.X, -PisteEnd - 0.02f, -PisteEnd + 0.3f);
    }

    /// <summary>
    /// Signed, with the opponent expected on the right: fencers who pass through each other give a
    /// negative gap, which is out of range.
    /// </summary>
    private static float Gap => Mediator.Opponent.Transform.Position.X - Mediator.Player.Transform.Position.X;

    /// <summary>Holds a fencer's walking buttons.</summary>
    private sealed class Hands : IPlayerInput
    {
        /// <summary>
        /// Joins the fencer's other inputs, so the presses reach it by the way a player's would.
        /// </summary>
        public Hands(Sportsman fencer) => fencer.Require<CompositeInput>().AddInput(this);

        /// <summary>
        /// The interface demands this event, but Hands has nothing to raise it for, so subscribers
        /// are dropped.
        /// </summary>
        public event Action<BattleActionSlot>? ActionSelected
        {
            add { }
            remove { }
        }

        public event Action<bool>? OnBackwardPressed;

        public event Action<bool>? OnForwardPressed;

        public event Action? OnResetMovement
        {
            add { }
            remove { }
        }

        /// <summary>
        /// Raised once with true and not followed by false, so the button stays down for the rest
        /// of the test.
        /// </summary>
        public void HoldForward() => OnForwardPressed?.Invoke(true);

        public void HoldBackward() => OnBackwardPressed?.Invoke(true);
    }
}
