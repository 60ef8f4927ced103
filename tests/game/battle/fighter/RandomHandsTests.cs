/*
 * Lets two fencers fight bout after bout on random input and checks after each step that they stay
 * on the piste, keep apart and do not hang in one action or body state. A Watch is both the input
 * source of one fencer and its checker. The loop presses for both, steps the world, then checks
 * both, and starts a new bout whenever the flow reaches the result. The closing assertions make
 * sure enough was fought for the run to prove something.
 */
using S;

namespace Tavrel.Tests;

/// <summary>Both fencers, played by hands that press at random, through bout after bout.</summary>
public sealed class RandomHandsTests : BoutTest
{
    // Long enough for hundreds of moves between the start screens that open each round.
    private const int Steps = 120_000;
    private const string Level = "test1";

    // The piste's ends, and how long a fencer may hold one action or one state of its body before it counts as stuck.
    private const float PisteEnd = 4.5f;
    /// <summary>
    /// The centre line in z; with the half width of 0.75 a fencer may stand between -0.232 and
    /// 1.268.
    /// </summary>
    private const float PisteMiddle = 0.518f;
    private const float PisteHalfWidth = 0.75f;
    /// <summary>
    /// Added only along the piste, where the limit becomes 4.55; across it the half width holds
    /// without any allowance.
    /// </summary>
    private const float Slack = 0.05f;

    // Closer than this, the two bodies would stand inside each other.
    private const float MinGap = 0.5f;
    private const float StuckSeconds = 6;

    private static readonly BattleActionSlot[] Buttons =
    [
        BattleActionSlot.SlotAttack,
        BattleActionSlot.SlotFeint,
        BattleActionSlot.SlotParry,
        BattleActionSlot.SlotAttackCritical,
    ];

    [Fact]
    public void Random_hands_never_freeze_a_fencer_nor_take_it_off_the_piste_or_through_the_other()
    {
        // The fixed seed makes the presses repeatable. Both hands draw from this one generator, so
        // a change in the order or number of draws alters the whole run.
        var random = new Random(8);
        Mediator.Opponent.BrainMode = AIMode.Off;
        // As the menus do: the level is chosen, then its opponent is set up.
        Mediator.CurrentLevelId = Level;
        Mediator.Opponent.SetGender(PlayerChar.Man);
        // Made once and kept through all the bouts, because the constructor adds the watch to the
        // fencer's inputs and a second one would press twice.
        var fencers = new[] { new Watch(Mediator.Player, random), new Watch(Mediator.Opponent, random) };
        StartLevel(Level);
        var (bouts, touches) = (0, 0);

        for (var step = 0; step < Steps; step++)
        {
            if (FlowState == GameBBMediatorFSM.FsmState.BattleResult)
            {
                // Added up before StartAgain leaves the finished bout; touches of a bout still
                // running when the loop ends are not counted.
                touches += Mediator.Player.TotalBattleHits + Mediator.Opponent.TotalBattleHits;
                StartAgain();
                bouts++;
            }

            foreach (var fencer in fencers)
                fencer.Press();
            World.Step();

            // Derived from this loop's own steps, so the waiting inside StartAgain does not count
            // towards a fencer being stuck.
            var seconds = step / (float)Clock.StepsPerSecond;
            foreach (var fencer in fencers)
                fencer.Check(seconds, FlowState == GameBBMediatorFSM.FsmState.Fight);
            // Keeps its sign: if the fencers passed through each other, the gap would turn
            // negative and fail the check as well.
            var gap = Mediator.Opponent.Transform.Position.X - Mediator.Player.Transform.Position.X;
            Assert.True(gap >= MinGap, $"At {seconds:0.00} s the fencers stand {gap:0.00} m apart.");
        }

        // Bouts were really fought: touches ended them, not only the clock.
        Assert.True(bouts >= 5 && touches >= 2 * bouts, $"{bouts} bouts were finished, with {touches} touches.");
        Assert.All(fencers, fencer => Assert.True(fencer.Moves > 500, $"{fencer} started only {fencer.Moves} moves."));
    }

    /// <summary>
    /// The result is sent and the battle finished before the wait for the menu, from which the same
    /// level is started again.
    /// </summary>
    private void StartAgain()
    {
        Mediator.SendEndFightCommand(ResultCommand());
        Mediator.FinishBattle();
        WaitFor(GameBBMediatorFSM.FsmState.Menu);
        StartLevel(Level);
    }

    /// <summary>One fencer's random hands, and what it has been doing for how long.</summary>
    private sealed class Watch : IPlayerInput
    {
        private readonly Sportsman _fencer;
        private readonly Random _random;
        private readonly PlayerAttack _attack;
        private readonly CharacterFSMHolder _body;
        /// <summary>
        /// The action and the body state seen last, each with the second from which its unbroken
        /// spell is measured.
        /// </summary>
        private BattleAction? _action;
        private float _actionSince;
        private CharacterFSM.FsmState _state;
        private float _stateSince;

        public Watch(Sportsman fencer, Random random)
        {
            (_fencer, _random) = (fencer, random);
            _attack = fencer.Require<PlayerAttack>();
            _body = fencer.Require<CharacterFSMHolder>();
            fencer.Require<CompositeInput>().AddInput(this);
        }

        public event Action<BattleActionSlot>? ActionSelected;

        public event Action<bool>? OnBackwardPressed;

        public event Action<bool>? OnForwardPressed;

        public event Action? OnResetMovement;

        /// <summary>
        /// Counts changes to another action that is not null, so a fencer that merely falls idle
        /// adds nothing.
        /// </summary>
        public int Moves { get; private set; }

        public override string ToString() => _fencer.Owner.Name;

        /// <summary>About five things a second, as a restless player would.</summary>
        public void Press()
        {
            // On each call the first three cases have a chance of 1 in 60 each, the reset 1 in
            // 1200, and the remaining draws do nothing.
            switch (_random.Next(60))
            {
                case 0:
                    ActionSelected?.Invoke(Buttons[_random.Next(Buttons.Length)]);
                    break;
                case 1:
                    // Press and release are equally likely whatever came before, so a fencer also
                    // gets repeated presses and releases without a press.
                    OnForwardPressed?.Invoke(_random.Next(2) == 0);
                    break;
                case 2:
                    OnBackwardPressed?.Invoke(_random.Next(2) == 0);
                    break;
                case 3 when _random.Next(20) == 0:
                    OnResetMovement?.Invoke();
                    break;
            }
        }

        public void Check(float seconds, bool fighting)
        {
            var (x, z) = (_fencer.Transform.Position.X, _fencer.Transform.Position.Z);
            Assert.True(
                Math.Abs(x) <= PisteEnd + Slack && Math.Abs(z - PisteMiddle) <= PisteHalfWidth,
                $"At {seconds:0.00} s {_fencer.Owner.Name} stands at ({x:0.00}, {z:0.00}), off the piste."
            );

            // The spell restarts when the action changes, when there is none and outside the
            // fight, so only one unbroken action within a round can grow old.
            if (_attack.CurrentAction != _action || _action == null || !fighting)
            {
                // Must come before the stored action is overwritten, since the comparison needs
                // the previous one.
                if (_attack.CurrentAction != null && _attack.CurrentAction != _action)
                    Moves++;
                (_action, _actionSince) = (_attack.CurrentAction, seconds);
            }
            // While the stored state is a resting one, its spell restarts at each check, so
            // standing or walking never counts as stuck.
            if (_body.Fsm.state != _state || !fighting || IsResting(_state))
                (_state, _stateSince) = (_body.Fsm.state, seconds);

            // An action first seen at 10.00 s fails the test if it is still going on at 16.00 s.
            Assert.True(
                seconds - _actionSince < StuckSeconds,
                $"At {seconds:0.00} s {_fencer.Owner.Name} has been doing {_action?.Type} for {StuckSeconds} s."
            );
            Assert.True(
                seconds - _stateSince < StuckSeconds,
                $"At {seconds:0.00} s {_fencer.Owner.Name}'s body has been in {_state} for {StuckSeconds} s."
            );
        }

        /// <summary>
        /// States that a fencer may rightly keep for any length of time: standing still, or walking
        /// while a direction is held.
        /// </summary>
        private static bool IsResting(CharacterFSM.FsmState state) =>
            state
                is CharacterFSM.FsmState.Idle
                    or CharacterFSM.FsmState.SabreIdle
                    or CharacterFSM.FsmState.MoveForward
                    or CharacterFSM.FsmState.MoveBackward;
    }
}
