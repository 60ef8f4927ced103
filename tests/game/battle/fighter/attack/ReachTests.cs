using S;
using static S.BattleActionType;

namespace Tavrel.Tests;

public sealed class ReachTests : ExchangeTest
{
    // Seconds that the longest attack takes to end.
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
        var beyond = Touches(attack, reach + 0.2f);
        var within = Touches(attack, reach - 0.1f);

        Assert.Equal((false, true), (beyond, within));
        Assert.Equal(1, Mediator.Player.TotalBattleHits);
    }

    /// <summary>The computer attacks from no farther than a quarter metre inside the reach, so a standing target is touched.</summary>
    [Theory]
    [MemberData(nameof(Reaches))]
    public void From_the_farthest_gap_the_computer_attacks_from_a_quarter_metre_more_still_touches(
        BattleActionType attack,
        float _
    )
    {
        var farthest = Service<Tavrel.SharedLogic.Definitions>().BattleActionsByType[attack].MaxAttackDistance;

        Assert.True(Touches(attack, farthest + 0.25f), $"{attack} from {farthest + 0.25f:0.00}");
    }

    private bool Touches(BattleActionType type, float gap)
    {
        Stand(gap);
        var contacts = 0;
        void Count(Collider? _) => contacts++;
        Attacker.Damager!.OnIntersect += Count;

        Attacker.RunAction(Move(Mediator.Player, type), startCooldown: false);
        for (var step = 0; step < LongestAction * Clock.StepsPerSecond && contacts == 0; step++)
            World.Step();

        Attacker.Damager.OnIntersect -= Count;
        UntilBothRest();
        return contacts > 0;
    }
}
