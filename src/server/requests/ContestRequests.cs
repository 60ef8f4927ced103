/*
 * Answers two unrelated requests: when the tower's season ends, and whom a player may duel. The
 * season is worked out from the clock alone and stores nothing. A duel search first stores the
 * asker in the duellists table, if the cards form a full kit, then draws a random stored player of
 * similar power.
 */
using System.Text.Json;
using Tavrel.SharedLogic;

namespace Tavrel.Server;

/// <summary>Pairs players for duels, and keeps the tower's seasons.</summary>
internal sealed class ContestRequests(Database database, ServerDesign design, TimeSpan seasonLength)
{
    /// <summary>
    /// The values come in ascending order, which HasFullKit relies on when it compares them with
    /// sorted card types.
    /// </summary>
    private static readonly ItemCardType[] FullKit = Enum.GetValues<ItemCardType>();

    /// <summary>
    /// A throwaway profile gives access to the constant settings. The range is a long, so adding it
    /// to a power near the int limit cannot overflow.
    /// </summary>
    private readonly long _powerRange = new SharedLogicCore(design.NewProfile(0, DateTime.UnixEpoch), design.Tables)
        .ConstantSettings
        .MatchmakingSearchParameter;

    /// <summary>Seasons are counted from the calendar's first day, a Monday, so a restart does not move them.</summary>
    public MkTowerResponse TowerSeason(DateTime now) =>
        new() { ShowTimer = true, EndDate = (now.Ticks / seasonLength.Ticks + 1) * seasonLength.Ticks };

    /// <summary>The asker becomes an opponent for others. When nobody is found, the game makes a bot.</summary>
    public GetDuelOpponentResponce FindDuelOpponent(Call call, GetDuelOpponentRequest body)
    {
        if (call.Player is not { } player || body.Player is not { } asker)
            return new() { Result = DuelOpponentResult.FailedToFind };

        if (HasFullKit(asker))
            Enter(player, asker);
        // The asker's own id is excluded because Enter may just have stored it.
        return DrawOpponent(asker.Power, [player, .. body.PreviousOpponents]) is { } opponent
            ? new() { Result = DuelOpponentResult.PlayerFinded, Opponent = opponent }
            : new() { Result = DuelOpponentResult.FailedToFind };
    }

    // The opponent's game cannot dress a fencer in anything else.
    private bool HasFullKit(DuelPlayerState asker)
    {
        var cards = design.Tables.ItemCardsById;
        // Unknown ids must be ruled out first, or the lookup below would throw. The sorted types
        // must then equal the kit: a missing type or two cards of one type fail.
        return asker.DuelCardState.All(card => cards.ContainsKey(card.Id))
            && asker.DuelCardState.Select(card => cards[card.Id].Type).Order().SequenceEqual(FullKit);
    }

    private void Enter(int player, DuelPlayerState asker)
    {
        // The id comes from the call, not from the body, and the names are cut before other games
        // receive them.
        var entry = new DuelPlayerState
        {
            PlayerId = player,
            PlayerName = TextLimit.Line(asker.PlayerName),
            CountryBanner = TextLimit.Line(asker.CountryBanner),
            Power = asker.Power,
        };
        entry.DuelCardState.AddRange(
            asker.DuelCardState.Select(card => new DuelCardState { Id = card.Id, Quantity = card.Quantity })
        );
        database.Run(
            $"INSERT OR REPLACE INTO duellists (player, power, state) VALUES ({player}, {entry.Power}, {CommonSerializer.Serialize(entry)})"
        );
    }

    /// <summary>
    /// Each hole is one parameter, so the excluded ids travel as one JSON array: [7,12] becomes two
    /// rows in json_each. The result is null when nobody fits.
    /// </summary>
    private DuelPlayerState? DrawOpponent(int power, int[] excluded) =>
        database
            .Rows(
                $"""
                SELECT state FROM duellists
                WHERE power BETWEEN {power - _powerRange} AND {power + _powerRange}
                    AND player NOT IN (SELECT value FROM json_each({JsonSerializer.Serialize(excluded)}))
                ORDER BY random() LIMIT 1
                """,
                row => CommonSerializer.Deserialize<DuelPlayerState>(row.GetFieldValue<byte[]>(0))
            )
            .FirstOrDefault();
}
