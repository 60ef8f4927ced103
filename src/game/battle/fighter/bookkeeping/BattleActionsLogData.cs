using S;

namespace Tavrel;

/// <summary>One exchange of a bout: who scored with what, or a time-out, and in which round.</summary>
public sealed record BattleActionsLogData(
    BattleAction? PlayerAction,
    BattleAction? OpponentAction,
    int RoundIdx,
    EloRatingGameResult ResultCode,
    float PlayerChance,
    float OpponentChance
)
{
    public string PlayerActionName => PlayerAction?.Def?.Name ?? "";

    public string OpponentActionName => OpponentAction?.Def?.Name ?? "";
}
