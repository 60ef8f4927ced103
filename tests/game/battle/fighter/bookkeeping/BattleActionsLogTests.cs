/*
 * Checks how the log of a bout decides a round and how its entries are looked up. The tests fill a
 * BattleActionsLog through AddData with both moves, the result as seen by the player, and the
 * round index; two null moves stand for a time-out. The world is needed to collect the failure
 * that a bad index reports, which TakeFailures then hands over.
 */
using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel.Tests;

public sealed class BattleActionsLogTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly BattleActionsLog _log = new();
    private readonly BattleAction _jab = new(new BattleActionDef { Type = BattleActionType.Jab, Name = "Jab" });

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("WWLL", EloRatingGameResult.GameResultDraw)]
    [InlineData("", EloRatingGameResult.GameResultDraw)]
    [InlineData("WLW", EloRatingGameResult.GameResultWin)]
    [InlineData("LT", EloRatingGameResult.GameResultLoose)]
    [InlineData("WT", EloRatingGameResult.GameResultDraw)]
    public void A_round_goes_to_the_side_with_more_entries(string round, EloRatingGameResult expected)
    {
        // A time-out (T) counts for whoever the bout's result named; here the opponent.
        foreach (var entry in round)
        {
            // L and T are both logged as a loss, so "LT" makes 0 to 2 and "WT" 1 to 1, a draw.
            var result = entry == 'W' ? EloRatingGameResult.GameResultWin : EloRatingGameResult.GameResultLoose;
            _log.AddData(entry == 'T' ? null : _jab, entry == 'T' ? null : _jab, result, 1, 1, 1);
        }
        // A win in round 0 and a loss in round 2 surround the round asked for; counting either one
        // alone would tip the drawn cases, even the empty one.
        _log.AddData(_jab, _jab, EloRatingGameResult.GameResultWin, 0, 1, 1);
        _log.AddData(_jab, _jab, EloRatingGameResult.GameResultLoose, 2, 1, 1);

        Assert.Equal(expected, _log.GetResult(1));
    }

    [Fact]
    public void Entries_are_found_by_their_place_in_the_whole_bout()
    {
        // Round 3 returns after round 4, so place and round differ: the last entry has index 2,
        // yet belongs to the first group.
        _log.AddData(_jab, _jab, EloRatingGameResult.GameResultWin, 3, 1, 1);
        _log.AddData(null, null, EloRatingGameResult.GameResultLoose, 4, 1, 1);
        _log.AddData(_jab, _jab, EloRatingGameResult.GameResultLoose, 3, 1, 1);

        Assert.Equal(3, _log.GetData(0)?.RoundIdx);
        Assert.Equal("Jab", _log.GetData(0)?.PlayerActionName);
        Assert.Equal("", _log.GetData(1)?.PlayerActionName);
        Assert.Same(_log.GetData(2), _log.GetLastData());
        // The time-out is a failure too: one lost exchange and one time-out make 2.
        Assert.Equal(2, _log.PlayerFailCount);
        Assert.Equal([3, 4], _log.GroupedRounds.Select(group => group.Key));
        Assert.Equal(2, _log.GroupedRounds.First().Count());
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void An_entry_outside_the_log_is_none_and_an_error(int index)
    {
        // With a single entry only index 0 exists, so 1 is the first index past the end.
        _log.AddData(_jab, _jab, EloRatingGameResult.GameResultWin, 0, 1, 1);

        Assert.Null(_log.GetData(index));
        Assert.Contains("Round idx is not valid", Assert.Single(_world.TakeFailures()).Message);
    }
}
