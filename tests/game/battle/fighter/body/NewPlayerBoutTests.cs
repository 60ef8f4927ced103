using System.Numerics;
using S;

namespace Tavrel.Tests;

/// <summary>
/// A new player's first bout: the default cards are worn before the fencers exist, and the player's body is rebuilt
/// when the fencer takes the profile's gender. Both fencers must then hold a blade that can touch.
/// </summary>
public sealed class NewPlayerBoutTests() : BoutTest(firstRunCards: true)
{
    [Fact]
    public void Both_fencers_hold_their_weapon_and_a_jab_from_within_reach_touches()
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        var weaponCard = Service<Tavrel.SharedLogic.Definitions>()
            .ItemCards.Single(card => card.IsDefault && card.Type == ItemCardType.Weapon);

        Assert.Equal(PlayerChar.Man, Mediator.Player.GetGender());
        Assert.Equal(weaponCard.ItemId, Mediator.Player.Owner.GetBelow<WeaponChanger>()!.CurrentWeapon?.Name);
        Assert.NotNull(Mediator.Player.Owner.GetBelow<Saber>());
        Assert.NotNull(Mediator.Opponent.Owner.GetBelow<Saber>());

        Mediator.Player.BodyConstructor!.AnimatorAligner!.IgnoreMovementRestrictions = true;
        Place(Mediator.Player, -1.1f);
        Place(Mediator.Opponent, 1.1f);
        World.Step();
        var attack = Mediator.Player.SportsmanAttack!;
        attack.RunAction(Mediator.Player.FindAction(BattleActionType.Jab)!, startCooldown: false);
        for (var step = 0; step < 2 * Clock.StepsPerSecond && Mediator.Player.TotalBattleHits == 0; step++)
            World.Step();

        Assert.Equal(1, Mediator.Player.TotalBattleHits);
    }

    private static void Place(Sportsman fencer, float x)
    {
        var at = fencer.Transform.Position;
        fencer.Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
