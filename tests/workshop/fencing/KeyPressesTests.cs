using S;
using Tavrel.Engine;
using Tavrel.SharedLogic;
using Tavrel.Workshop;
using Tavrel.Workshop.Fencing;
using RoadPlayer = Tavrel.Workshop.Roads.Player;

namespace Tavrel.Tests.Fencing;

/// <summary>
/// A new player's loose presses, made through the keys in real bouts against the first city's opponent: every press
/// made in the fencing reaches the fencer, and one made in guard starts its move at once, whether the fencer stands,
/// has just stepped or is still stepping. An attack key straight after a parry key meets the parry still running.
/// </summary>
[Collection(OneWorld.Name)]
public sealed class KeyPressesTests
{
    private static readonly ContentStore s_content = Game.OpenContent();

    // Each round opens with one of these, timed from the start of the fencing; a walk key is held over a span.
    private static readonly Plan[] s_plans =
    [
        new("J in guard", Walk: null, [(0.5f, Key.J)]),
        new("K alone", Walk: null, [(0.5f, Key.K)]),
        new("L in guard", Walk: null, [(0.5f, Key.L)]),
        new("J just after a step", Walk: (0.0f, 0.4f), [(0.45f, Key.J)]),
        new("K just after a step", Walk: (0.0f, 0.4f), [(0.45f, Key.K)]),
        new("J while stepping", Walk: (0.0f, 0.8f), [(0.4f, Key.J)]),
        new("K while stepping", Walk: (0.0f, 0.8f), [(0.4f, Key.K)]),
        new("J 0.1 s after L", Walk: null, [(0.5f, Key.L), (0.6f, Key.J)]),
        new("J 0.3 s after L", Walk: null, [(0.5f, Key.L), (0.8f, Key.J)]),
        new("J 0.5 s after L", Walk: null, [(0.5f, Key.L), (1.0f, Key.J)]),
    ];

    [Fact]
    public void Every_press_in_guard_starts_its_move_and_every_press_in_the_fight_reaches_the_fencer()
    {
        var defs = DesignLoader.Load(s_content.Files.ReadText).Definitions;
        var level = defs
            .LevelDefs.Where(BalanceVerb.IsPlainBout)
            .First(each => each.Tier == CampaignTier.CampaignTierA);
        var match = new BalanceVerb.Match(level, Outfit: null, 0, OwnOpponent: false, Power: null);
        var presses = new List<Press>();
        var rounds = new Counter();
        for (var seed = 1; seed <= 6; seed++)
            BalanceVerb.Fence(s_content, match, player => new PlanHands(player, s_plans, presses, rounds), seed);

        var inGuard = presses.Where(press => press.WasInGuard).ToList();
        Assert.NotEmpty(inGuard);
        Assert.All(s_plans, plan => Assert.Contains(inGuard, press => press.Plan == plan.Name));
        Assert.All(
            presses.Where(press => press.StayedInFight),
            press => Assert.True(press.Arrived, $"{press} never reached the fencer")
        );
        Assert.All(inGuard, press => Assert.True(press.Started, $"{press} was made in guard and started nothing"));
    }

    // Rounds counted over every bout, so that each plan gets its turn.
    private sealed class Counter
    {
        public int Rounds { get; set; } = -1;
    }

    private sealed record Plan(string Name, (float From, float To)? Walk, (float At, Key Key)[] Presses);

    private sealed class Press(string plan, Key key, BattleActionSlot slot, float at)
    {
        public string Plan { get; } = plan;
        public Key Key { get; } = key;
        public BattleActionSlot Slot { get; } = slot;
        public float At { get; } = at;

        /// <summary>In the fight, with no move of its own running, not jumping back and the move not cooling down.</summary>
        public bool WasInGuard { get; set; }

        public bool StayedInFight { get; set; }

        public bool Arrived { get; set; }

        public bool Started { get; set; }

        public override string ToString() => $"{Key} ({Plan}, {At:0.000} s)";
    }

    // Plays one plan a round, begun afresh when the fencing starts, and watches what becomes of each press.
    private sealed class PlanHands(RoadPlayer player, Plan[] plans, List<Press> presses, Counter counter) : IHands
    {
        private readonly World _world = player.World;
        private readonly HashSet<Key> _held = [];
        private bool _wasFighting;
        private bool _hasFought;
        private float _fightStart;
        private int _nextPress;
        private Press? _watching;
        private Sportsman? _fencer;

        public string Name => "plans";

        public void Act()
        {
            var mediator = player.Service<GameBBMediator>();
            if (mediator.Player is { } fencer)
                Watch(fencer);
            Settle(mediator);
            var isFighting = mediator.IsInFight;
            if (isFighting && !_wasFighting)
            {
                (_hasFought, _fightStart, _nextPress) = (true, _world.Time.Now, 0);
                counter.Rounds++;
            }

            _wasFighting = isFighting;
            LetGoTaps();
            if (!isFighting || !_hasFought)
            {
                LetGo();
                return;
            }

            var plan = plans[counter.Rounds % plans.Length];
            var since = _world.Time.Now - _fightStart;
            var walking = plan.Walk is { } walk && since >= walk.From && since < walk.To;
            if (walking && _held.Add(Key.D))
                _world.Input.PostDown(Key.D);
            else if (!walking && _held.Remove(Key.D))
                _world.Input.PostUp(Key.D);

            if (_nextPress >= plan.Presses.Length || since < plan.Presses[_nextPress].At)
                return;

            var key = plan.Presses[_nextPress++].Key;
            var slot = SlotOf(key);
            var attack = mediator.Player.SportsmanAttack;
            _watching = new Press(plan.Name, key, slot, since)
            {
                WasInGuard =
                    attack is { CurrentActionData: null, BackJump.IsJumpingBack: false }
                    && !attack.ActiveActionCooldowns.Any(cooldown => cooldown.Action.Def?.Slot == slot),
            };
            presses.Add(_watching);
            _world.Input.PostDown(key);
            _held.Add(key);
        }

        public void LetGo()
        {
            foreach (var key in _held)
                _world.Input.PostUp(key);
            _held.Clear();
        }

        // A press whose step ended the fencing, or brought a back jump, proves nothing about keys in guard.
        private void Settle(GameBBMediator mediator)
        {
            if (_watching is not { } press)
                return;
            press.StayedInFight = mediator.IsInFight;
            if (!mediator.IsInFight || mediator.Player.SportsmanAttack?.BackJump is { IsJumpingBack: true })
                press.WasInGuard &= press.Started;
            _watching = null;
        }

        private void LetGoTaps()
        {
            foreach (var key in _held.Where(key => key != Key.D).ToList())
            {
                _world.Input.PostUp(key);
                _held.Remove(key);
            }
        }

        private void Watch(Sportsman fencer)
        {
            if (_fencer == fencer || fencer.SportsmanAttack == null)
                return;
            _fencer = fencer;
            if (fencer.Owner.Get<CompositeInput>() is { } input)
                input.ActionSelected += slot =>
                {
                    if (_watching is { } press && press.Slot == slot)
                        press.Arrived = true;
                };
            if (fencer.SportsmanAttack is { } attack)
                attack.OnActionRun += action =>
                {
                    if (_watching is { } press && action.Def?.Slot == press.Slot)
                        press.Started = true;
                };
        }

        private static BattleActionSlot SlotOf(Key key) =>
            key switch
            {
                Key.J => BattleActionSlot.SlotAttack,
                Key.K => BattleActionSlot.SlotFeint,
                _ => BattleActionSlot.SlotParry,
            };
    }
}
