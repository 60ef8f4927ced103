using S;
using Tavrel.Engine;
using Tavrel.Workshop.Fencing;

namespace Tavrel.Workshop.Roads.Career;

/// <summary>
/// Fences a sabre bout by the right of way, as its lights show it: with the attack, it closes to its jab's reach and
/// strikes; without it, it keeps its distance and meets each attack with the parry that the attack key makes then.
/// It acts on what it saw a reaction time ago, and now and then it is late.
/// </summary>
internal sealed class SabreHands(World world, Dice dice) : IHands
{
    private const float GapTolerance = 0.1f;
    private const float DefendingGap = 2.6f;
    private const float MissedParries = 0.15f;

    private readonly int _delaySteps = (int)MathF.Round(ScriptedFencer.ReactionSeconds * Clock.StepsPerSecond);
    private Key? _walking;
    private Key? _tapped;
    private BattleAction? _theirLast;
    private int _seenSteps;

    public string Name => "sabre";

    private static GameBBMediator? Mediator => ContainerHolder.Container.Resolve<GameBBMediator>();

    public void Act()
    {
        if (_tapped is { } tapped)
        {
            world.Input.PostUp(tapped);
            _tapped = null;
        }

        if (
            Mediator is not { IsInFight: true } mediator
            || mediator.Player.SportsmanAttack is not { } mine
            || mediator.Opponent.SportsmanAttack is not { } theirs
        )
        {
            Walk(null);
            return;
        }

        var gap = Math.Abs(mediator.Player.Transform.Position.X - mediator.Opponent.Transform.Position.X);
        var jab = mediator.Player.GetSlotAction(BattleActionSlot.SlotAttack)?.Def;
        var reach = jab == null ? 2f : (jab.MinAttackDistance + jab.MaxAttackDistance) / 2;
        var isFree = !mine.IsActionActive && mine.CurrentAction == null;
        if (mine.CurSabreState == SabreState.ATTACKING)
        {
            _seenSteps = 0;
            Walk(
                gap > reach + GapTolerance ? Key.D
                : gap < reach - GapTolerance ? Key.A
                : null
            );
            if (isFree && Math.Abs(gap - reach) <= GapTolerance)
                Tap(Key.J);
            return;
        }

        Walk(gap < DefendingGap - GapTolerance ? Key.A : null);
        var attack = theirs.CurrentAction;
        if (attack != null && attack != _theirLast)
            _seenSteps++;
        if (attack == null || attack == _theirLast || _seenSteps < _delaySteps)
            return;

        _theirLast = attack;
        _seenSteps = 0;
        if (isFree && dice.Fraction() >= MissedParries)
            Tap(Key.J);
    }

    public void LetGo()
    {
        Walk(null);
        if (_tapped is { } tapped)
            world.Input.PostUp(tapped);
        _tapped = null;
    }

    private void Tap(Key key)
    {
        if (_tapped != null)
            return;
        world.Input.PostDown(key);
        _tapped = key;
    }

    private void Walk(Key? key)
    {
        if (key == _walking)
            return;
        if (_walking is { } held)
            world.Input.PostUp(held);
        if (key is { } next)
            world.Input.PostDown(next);
        _walking = key;
    }
}
