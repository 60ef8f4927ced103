/*
 * Checks how a knockout bracket of eight fencers is carried forward in one flat list of 14 slots:
 * 0 to 7 for the quarter-final, 8 to 11 for the semi-final, 12 and 13 for the final. Advance marks
 * the losers as passed and copies the winners up, with the dice deciding pairings without the
 * player, so the tests use several seeds.
 */
namespace Tavrel.Tests;

public sealed class FixtureBracketTests
{
    private static List<FixtureListElementContext> FreshBracket()
    {
        var slots = Enumerable
            .Range(0, 14)
            .Select(i => new FixtureListElementContext { Name = i < 8 ? $"f{i}" : "", Flag = i < 8 ? $"c{i}" : "" })
            .ToList();
        // IsPlayer marks both slots of the player's pairing, while IsReal marks the player alone.
        slots[0].IsPlayer = slots[0].IsReal = slots[1].IsPlayer = true;
        return slots;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void After_the_quarter_final_one_of_each_pairing_is_out_and_the_winners_move_up(int seed)
    {
        var slots = FreshBracket();

        FixtureBracket.Advance(slots, 1, new Dice(seed));

        Assert.True(slots[1].Passed);
        Assert.False(slots[0].Passed);
        for (var pair = 0; pair < 8; pair += 2)
            Assert.True(slots[pair].Passed ^ slots[pair + 1].Passed);
        // Winners keep their order: pair 0/1 feeds slot 8, pair 2/3 slot 9, up to pair 6/7 and
        // slot 11.
        var winners = slots.Take(8).Where(slot => !slot.Passed).Select(slot => (slot.Name, slot.Flag)).ToList();
        Assert.Equal(winners, slots.Skip(8).Take(4).Select(slot => (slot.Name, slot.Flag)));
        Assert.Equal("f0", slots[8].Name);
        Assert.Equal(
            [false, false, true, true],
            [slots[0].IsPlayer, slots[1].IsPlayer, slots[8].IsPlayer, slots[9].IsPlayer]
        );
        Assert.True(slots[8].IsReal);
    }

    [Fact]
    public void After_the_semi_final_the_player_and_the_other_winner_meet_in_the_final()
    {
        var slots = FreshBracket();
        FixtureBracket.Advance(slots, 1, new Dice(5));

        FixtureBracket.Advance(slots, 2, new Dice(6));

        Assert.True(slots[9].Passed);
        Assert.True(slots[10].Passed ^ slots[11].Passed);
        Assert.Equal("f0", slots[12].Name);
        Assert.Equal(slots[10].Passed ? slots[11].Name : slots[10].Name, slots[13].Name);
        Assert.True(slots[12].IsReal && slots[12].IsPlayer && slots[13].IsPlayer);
        Assert.False(slots[8].IsPlayer || slots[9].IsPlayer);
    }

    [Fact]
    public void The_first_stage_follows_no_other() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => FixtureBracket.Advance(FreshBracket(), 0, new Dice(1)));
}
