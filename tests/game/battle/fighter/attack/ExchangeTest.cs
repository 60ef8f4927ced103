using System.Numerics;
using S;

namespace Tavrel.Tests;

/// <summary>
/// A bout of the fencer's own clips, blades and hit boxes, with the opponent's brain off. The fencers go where they
/// are put, and their clips carry them as they would a fencer with the piste to himself.
/// </summary>
public abstract class ExchangeTest : BoutTest
{
    protected ExchangeTest()
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        Arm(Mediator.Player);
        Arm(Mediator.Opponent);
    }

    protected PlayerAttack Attacker => Mediator.Player.SportsmanAttack!;

    protected PlayerAttack Defender => Mediator.Opponent.SportsmanAttack!;

    /// <summary>Puts the fencers this far apart, feet to feet, either side of the piste's middle.</summary>
    protected void Stand(float gap)
    {
        Place(Mediator.Player, -gap / 2);
        Place(Mediator.Opponent, gap / 2);
        World.Step();
    }

    /// <summary>The fencer's own move of that type, or one made from its design row.</summary>
    protected static BattleAction Move(Sportsman fencer, BattleActionType type) =>
        fencer.FindAction(type)
        ?? new BattleAction(Service<Tavrel.SharedLogic.Definitions>().BattleActionsByType[type]);

    /// <summary>Steps until both fencers' moves are over, for at most three seconds.</summary>
    protected void UntilBothRest()
    {
        for (
            var step = 0;
            step < 3 * Clock.StepsPerSecond && (Attacker.CurrentActionData ?? Defender.CurrentActionData) != null;
            step++
        )
            World.Step();
    }

    // A new player's fencers, as a bout's start would dress them: a body, and a foil in the hand.
    private void Arm(Sportsman fencer)
    {
        if (fencer.GetGender() == PlayerChar.Undefined)
            fencer.SetGender(PlayerChar.Man);

        if (fencer.Owner.GetBelow<Saber>() == null)
            fencer.Owner.GetBelow<WeaponChanger>()!.SetWeapon("foil_05");

        World.Step();
        fencer.BodyConstructor!.AnimatorAligner!.IgnoreMovementRestrictions = true;
    }

    private static void Place(Sportsman fencer, float x)
    {
        var at = fencer.Transform.Position;
        fencer.Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
