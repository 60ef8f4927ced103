using System.Globalization;
using S;
using Tavrel.Engine;

namespace Tavrel.Workshop.Fencing;

/// <summary>
/// Fences the player's side through the keys alone, as a person would: it sees the piste, and acts on what it saw a
/// reaction time ago. Its skill, from 0 to 1, is how often it parries what comes and how well it picks its distance
/// and its moment; at 0 it still walks and swings, but mostly at the wrong time.
/// </summary>
internal sealed class ScriptedFencer : IHands
{
    public const float ReactionSeconds = 0.25f;

    // Gaps in metres along the piste.
    private const float SafeGap = 2.9f;
    private const float GapTolerance = 0.15f;
    private const float MisjudgedGap = 0.4f;

    // Metres a second towards the player above which the opponent is coming in.
    private const float ComingSpeed = 0.3f;

    private static readonly (BattleActionSlot Slot, Key Key)[] s_attacks =
    [
        (BattleActionSlot.SlotAttackCritical, Key.I),
        (BattleActionSlot.SlotFeint, Key.K),
        (BattleActionSlot.SlotAttack, Key.J),
    ];

    private readonly World _world;
    private readonly Dice _dice;
    private readonly float _skill;
    private readonly Queue<Sight> _seen = [];
    private readonly int _delaySteps;
    private Key? _tapped;
    private Key? _walking;
    private BattleAction? _lastOpponentAction;
    private float _nextThought;
    private float _desiredGap = SafeGap;

    public ScriptedFencer(World world, Dice dice, float skill)
    {
        (_world, _dice, _skill) = (world, dice, Math.Clamp(skill, 0, 1));
        _delaySteps = (int)MathF.Round(ReactionSeconds * Clock.StepsPerSecond);
    }

    public string Name => "scripted " + _skill.ToString("0.##", CultureInfo.InvariantCulture);

    private static Container Services => ContainerHolder.Container;

    private InputState Keys => _world.Input;

    private float Now => _world.Time.Now;

    public void Act()
    {
        if (_tapped is { } tapped)
        {
            Keys.PostUp(tapped);
            _tapped = null;
        }

        if (Services.Resolve<GameBBMediator>() is not { IsInFight: true } || Look() is not { } now)
        {
            Walk(null);
            _seen.Clear();
            return;
        }

        _seen.Enqueue(now);
        if (_seen.Count > _delaySteps)
            Decide(_seen.Dequeue());
    }

    public void LetGo()
    {
        Walk(null);
        if (_tapped is { } tapped)
            Keys.PostUp(tapped);
        _tapped = null;
    }

    private Sight? Look()
    {
        var me = Services.Resolve<Player>(DependencyId.Player);
        var them = Services.Resolve<AISportsman>(DependencyId.Opponent);
        if (me?.SportsmanAttack is not { } mine || them?.SportsmanAttack is not { } theirs)
            return null;

        var action = theirs.CurrentAction;
        var isNewAttack =
            action != null && action != _lastOpponentAction && action.Def?.Subset != BattleActionSubset.Defence;
        _lastOpponentAction = action;
        var isBusy = mine.IsActionActive || me.Get<PlayerBackJump>() is { IsJumpingBack: true };
        var gap = Math.Abs(me.Transform.Position.X - them.Transform.Position.X);
        var isComing = them.CurrentSpeed > ComingSpeed && theirs.CurrentAction == null;
        return new Sight(gap, isNewAttack, isBusy, mine.CounterAttackAllowed, isComing, ReadyAttacks(me, mine));
    }

    // The attack keys whose move is ready, with the distances it reaches from, best first.
    private static List<(Key Key, float Min, float Max)> ReadyAttacks(Sportsman me, PlayerAttack attack)
    {
        List<(Key, float, float)> ready = [];
        foreach (var (slot, key) in s_attacks)
        {
            if (me.GetSlotAction(slot) is not { Def: { } def } action || IsCoolingDown(attack, action))
                continue;

            ready.Add((key, def.MinAttackDistance, def.MaxAttackDistance));
        }

        return ready;
    }

    private static bool IsCoolingDown(PlayerAttack attack, BattleAction action)
    {
        foreach (var cooldown in attack.ActiveActionCooldowns)
        {
            if (cooldown.Action == action)
                return true;
        }

        return false;
    }

    private void Decide(Sight sight)
    {
        // A parried attack leaves a moment in which the parry key ripostes.
        if (sight.CanRiposte)
        {
            if (Chance(0.4f + 0.6f * _skill))
                Tap(Key.L);
            return;
        }

        if (sight.IsNewAttack && !sight.IsBusy)
        {
            if (Chance(0.2f + 0.7f * _skill))
                Tap(Key.L);
            _nextThought = Now + 0.5f;
            return;
        }

        if (Now >= _nextThought && !sight.IsBusy)
            Think(sight);

        Walk(
            sight.Gap > _desiredGap + GapTolerance ? Key.D
            : sight.Gap < _desiredGap - GapTolerance ? Key.A
            : null
        );
    }

    // Now and then it chooses: attack from where it stands, close in to a move's distance, or stand off.
    private void Think(Sight sight)
    {
        _nextThought = Now + _dice.Between(0.3f, 0.9f);
        var inReach = sight.Ready.FindAll(each => sight.Gap >= each.Min && sight.Gap <= each.Max);
        // An opponent walking in, with no move of its own yet, is the moment to attack.
        var odds = sight.IsComing ? 0.5f + 0.5f * _skill : 0.2f + 0.4f * _skill;
        if (inReach.Count > 0 && Chance(odds))
        {
            Tap(inReach[0].Key);
            return;
        }

        // A misjudged distance: a move that nearly reaches, let go a little too far or too close.
        var nearly = sight.Ready.FindAll(each =>
            sight.Gap >= each.Min - MisjudgedGap && sight.Gap <= each.Max + MisjudgedGap
        );
        if (nearly.Count > 0 && Chance(0.25f * (1 - _skill)))
        {
            Tap(_dice.Pick(nearly).Key);
            return;
        }

        _desiredGap = sight.Ready.Count > 0 && Chance(0.5f) ? (sight.Ready[^1].Min + sight.Ready[^1].Max) / 2 : SafeGap;
    }

    private bool Chance(float chance) => _dice.Fraction() < chance;

    private void Tap(Key key)
    {
        if (_tapped != null)
            return;

        Keys.PostDown(key);
        _tapped = key;
    }

    private void Walk(Key? key)
    {
        if (key == _walking)
            return;

        if (_walking is { } held)
            Keys.PostUp(held);
        if (key is { } next)
            Keys.PostDown(next);
        _walking = key;
    }

    private readonly record struct Sight(
        float Gap,
        bool IsNewAttack,
        bool IsBusy,
        bool CanRiposte,
        bool IsComing,
        List<(Key Key, float Min, float Max)> Ready
    );
}
