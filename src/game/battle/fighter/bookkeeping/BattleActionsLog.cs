using S;

namespace Tavrel;

/// <summary>How the touches of one bout went, in order; the rounds' results are read from it. It is never stored.</summary>
public sealed class BattleActionsLog
{
    private readonly List<BattleActionsLogData> _entries = [];

    /// <summary>The entries by round, rounds in the order they first appear.</summary>
    public IEnumerable<IGrouping<int, BattleActionsLogData>> GroupedRounds => _entries.GroupBy(entry => entry.RoundIdx);

    /// <summary>Touches and time-outs that went to the opponent.</summary>
    public int PlayerFailCount => _entries.Count(entry => entry.ResultCode == EloRatingGameResult.GameResultLoose);

    public void AddData(
        BattleAction? playerAction,
        BattleAction? opponentAction,
        EloRatingGameResult resultCode,
        int roundIdx,
        float playerChance,
        float opponentChance
    ) => _entries.Add(new(playerAction, opponentAction, roundIdx, resultCode, playerChance, opponentChance));

    public int GetCount() => _entries.Count;

    /// <summary>The side with more entries in the round wins it; equal, or none, is a draw.</summary>
    public EloRatingGameResult GetResult(int roundIdx)
    {
        var balance = 0;
        foreach (var entry in _entries)
        {
            if (entry.RoundIdx != roundIdx)
                continue;

            balance += entry.ResultCode switch
            {
                EloRatingGameResult.GameResultWin => 1,
                EloRatingGameResult.GameResultLoose => -1,
                _ => 0,
            };
        }
        return balance switch
        {
            > 0 => EloRatingGameResult.GameResultWin,
            < 0 => EloRatingGameResult.GameResultLoose,
            _ => EloRatingGameResult.GameResultDraw,
        };
    }

    /// <summary>Counts over the whole bout, not within a round.</summary>
    public BattleActionsLogData? GetData(int index)
    {
        if (index >= 0 && index < _entries.Count)
            return _entries[index];

        Debug.LogError("Round idx is not valid");
        return null;
    }

    /// <summary>The log must not be empty.</summary>
    public BattleActionsLogData GetLastData() => _entries[^1];
}
