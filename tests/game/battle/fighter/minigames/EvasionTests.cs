/*
 * Plays out a real bout in which the opponent attacks and the player may side-step, to check when
 * a dodge replaces a touch. The constructor turns the opponent's AI off and gives it a Hand, so
 * the only attacks are those a test presses. Each test then runs 1.5 seconds in all, long enough
 * for the attack to be decided, and reads the hits, side steps or parries.
 */
using S;

namespace Tavrel.Tests;

public sealed class EvasionTests : BoutTest
{
    private readonly Hand _opponentHand = new();

    public EvasionTests()
    {
        // The focus lesson counts as passed, which makes focus available to the player.
        Logic.State.TutorialSteps |= (int)TutorialFlags.FocusTutor;
        Mediator.Opponent.BrainMode = AIMode.Off;
        // As the menus do: the level is chosen, then its opponent is set up.
        Mediator.CurrentLevelId = "test1";
        Mediator.Opponent.SetGender(PlayerChar.Man);
        Mediator.Opponent.Require<CompositeInput>().AddInput(_opponentHand);
        StartLevel("test1");
    }

    /// <summary>
    /// Single also asserts that the player has exactly one such detector.
    /// </summary>
    private DefeatHitMinigameDetector PlayersDodge =>
        Mediator.Player.MinigameDetectors.OfType<DefeatHitMinigameDetector>().Single();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void A_dodging_fencer_side_steps_the_touch_that_would_have_scored(bool dodges, int touches)
    {
        // The focus lesson decides the roll, so the outcome is known.
        Mediator.Player.ViewModel.IsInFocusTutorial = true;
        // While the lesson flag is set, this value stands in for the random roll: true gives no
        // touch and one side step, false gives one touch and none.
        PlayersDodge.TutorialResult = dodges;
        var sideSteps = 0;
        Mediator.Player.Require<PlayerAttack>().OnSideStep += _ => sideSteps++;

        _opponentHand.Press(BattleActionSlot.SlotFeint);
        World.Run(1.5f);

        Assert.Equal(touches, Mediator.Opponent.TotalBattleHits);
        Assert.Equal(dodges ? 1 : 0, sideSteps);
        Assert.Equal(dodges, PlayersDodge.WasTriggered);
    }

    [Fact]
    public void The_developer_s_switch_dodges_every_touch_without_a_roll()
    {
        // No lesson flag or result is set here, so the switch alone must produce the dodge.
        Service<GameSessionData>().AlwayesEvasions = true;
        var sideSteps = 0;
        Mediator.Player.Require<PlayerAttack>().OnSideStep += _ => sideSteps++;

        _opponentHand.Press(BattleActionSlot.SlotFeint);
        World.Run(1.5f);

        Assert.Equal((0, 1), (Mediator.Opponent.TotalBattleHits, sideSteps));
    }

    [Fact]
    public void A_parry_in_place_decides_and_no_dodge_is_tried()
    {
        Mediator.Player.ViewModel.IsInFocusTutorial = true;
        // A dodge would succeed if it were tried, so an untriggered detector proves that the parry
        // was settled first.
        PlayersDodge.TutorialResult = true;
        var playerHand = new Hand();
        Mediator.Player.Require<CompositeInput>().AddInput(playerHand);

        _opponentHand.Press(BattleActionSlot.SlotFeint);
        // The parry is pressed once the attack is under way but before it lands; the remaining 1.3
        // seconds let it finish.
        World.Run(0.2f);
        playerHand.Press(BattleActionSlot.SlotParry);
        World.Run(1.3f);

        Assert.Equal((0, 1), (Mediator.Opponent.TotalBattleHits, Mediator.Player.Blocks));
        Assert.False(PlayersDodge.WasTriggered);
    }

    /// <summary>A fencer's buttons.</summary>
    private sealed class Hand : IPlayerInput
    {
        public event Action<BattleActionSlot>? ActionSelected;

        public event Action<bool>? OnBackwardPressed;

        public event Action<bool>? OnForwardPressed;

        public event Action? OnResetMovement;

        /// <summary>
        /// Reaches a fencer only after the hand was added to its CompositeInput; with no subscriber
        /// the press is dropped.
        /// </summary>
        public void Press(BattleActionSlot slot) => ActionSelected?.Invoke(slot);

        public void Walk(bool forward) => (forward ? OnForwardPressed : OnBackwardPressed)?.Invoke(true);

        public void Stop() => OnResetMovement?.Invoke();
    }
}
