using System.Numerics;
using S;
using static S.BattleActionType;

namespace Tavrel.Tests;

/// <summary>The fencer's own clips, blade and hit boxes, in a bout: how far each attack carries its point.</summary>
public sealed class ReachTests : BoutTest
{
    // Seconds that the longest attack, with its jump back, takes to end.
    private const float LongestAction = 3;

    /// <summary>The largest gap between the fencers' feet from which each attack touches a standing opponent.</summary>
    public static TheoryData<BattleActionType, float> Reaches =>
        new()
        {
            { Jab, 2.4f },
            { Feint, 2.5f },
            { CounterTemp, 2.25f },
            { Lunge, 4.0f },
            { Doublet, 2.75f },
            { Beat, 2.65f },
            { CounterAttack, 2.45f },
        };

    [Theory]
    [MemberData(nameof(Reaches))]
    public void An_attack_misses_a_standing_opponent_from_beyond_its_reach_and_scores_from_within_it(
        BattleActionType attack,
        float reach
    )
    {
        StartLevel("test1");
        Mediator.Opponent.BrainMode = AIMode.Off;
        Arm(Mediator.Player);
        Arm(Mediator.Opponent);

        var beyond = Touches(attack, reach + 0.2f);
        var within = Touches(attack, reach - 0.1f);

        Assert.Equal((false, true), (beyond, within));
        Assert.Equal(1, Mediator.Player.TotalBattleHits);
    }

    private bool Touches(BattleActionType type, float gap)
    {
        var (player, opponent) = (Mediator.Player, Mediator.Opponent);
        Stand(player, -gap / 2);
        Stand(opponent, gap / 2);
        World.Step();
        var attack = player.SportsmanAttack!;
        var action =
            player.FindAction(type)
            ?? new BattleAction(Service<Tavrel.SharedLogic.Definitions>().BattleActionsByType[type]);
        var contacts = 0;
        void Count(Collider? _) => contacts++;
        attack.Damager!.OnIntersect += Count;

        attack.RunAction(action, startCooldown: false);
        for (var step = 0; step < LongestAction * Clock.StepsPerSecond && contacts == 0; step++)
            World.Step();

        attack.Damager.OnIntersect -= Count;
        for (var step = 0; step < LongestAction * Clock.StepsPerSecond && attack.CurrentActionData != null; step++)
            World.Step();

        return contacts > 0;
    }

    // A new player's fencers, as a bout's start would dress them: a body, and a foil in the hand. They go where
    // they are put, and their clips carry them as they would a fencer with the piste to himself.
    private void Arm(Sportsman fencer)
    {
        if (fencer.GetGender() == PlayerChar.Undefined)
            fencer.SetGender(PlayerChar.Man);

        if (fencer.Owner.GetBelow<Saber>() == null)
            fencer.Owner.GetBelow<WeaponChanger>()!.SetWeapon("foil_05");

        World.Step();
        fencer.BodyConstructor!.AnimatorAligner!.IgnoreMovementRestrictions = true;
    }

    private static void Stand(Sportsman fencer, float x)
    {
        var at = fencer.Transform.Position;
        fencer.Transform.Position = new Vector3(x, at.Y, at.Z);
    }
}
