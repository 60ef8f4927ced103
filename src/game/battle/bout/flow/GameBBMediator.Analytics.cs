/*
 * LogBattleInfo first stores the result and level in the statistics container, then lets the game
 * mode decide how the level is numbered and rated, and finally sends one record with the equipped
 * cards described by slot. The container's EndLogStatistic flag guards the whole path and is set
 * only after sending. A call that stops early, for want of a level or because the mode has no
 * record, leaves the flag unset, so a later call can still send.
 */
using System.Globalization;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

/// <summary>The bout's record for analytics, sent once per statistics container.</summary>
public sealed partial class GameBBMediator
{
    /// <exception cref="InvalidOperationException">An equipped card has a type that has no place in the record.</exception>
    public void LogBattleInfo(bool success, EloRatingGameResult result)
    {
        var statistics = BattleStatisticsContainer;
        if (statistics.EndLogStatistic)
            return;

        var level = LevelDef;
        // Stored before the early return below, so the container knows its result even when
        // nothing is sent.
        statistics.SetBattleResult(result, _currentLevelState, level);
        if (level == null || RecordOf(level) is not var (mode, number, rating))
            return;

        var logic = _sharedLogic;
        var equipped = logic
            .Context.ItemCardModule.EquippedCards.Select(card => logic.Defs.ItemCardsById[card.Id])
            .ToList();
        // Keyed by card type, so of two equipped cards of one type the later one is reported. A
        // type that ItemText rejects throws here, before anything is sent or the walked distance
        // is read and cleared.
        Dictionary<ItemCardType, string> items = [];
        foreach (var card in equipped)
            items[card.Type] = ItemText(card);

        // The bout's length is the server time now less the start time. Max would throw on an
        // empty list, hence the 0 for a player with nothing equipped, and a slot without a card is
        // sent as empty text.
        _stats.LogBattleInfo(
            mode,
            level.EventType.ToString(),
            number,
            success,
            result.ToString(),
            level.BotPower,
            _sharedTime.GetNowDateTime(false) - statistics.StartFightTime,
            statistics.GetDistanceTraveled,
            statistics.AmountOfAttackAction,
            statistics.AmountOfSpecialAction,
            statistics.AmountOfDefendAction,
            statistics.AmountOfCriticalAction,
            equipped.Count == 0 ? 0 : equipped.Max(card => CardUtils.GetPower(card)),
            rating,
            items.GetValueOrDefault(ItemCardType.Head, ""),
            items.GetValueOrDefault(ItemCardType.Body, ""),
            items.GetValueOrDefault(ItemCardType.Legs, ""),
            items.GetValueOrDefault(ItemCardType.Weapon, ""),
            items.GetValueOrDefault(ItemCardType.Banner, "")
        );
        statistics.EndLogStatistic = true;
    }

    /// <summary>The mode's name, the level's number and the rating; none for a lesson, which sends no record.</summary>
    private (string Mode, string Number, int Rating)? RecordOf(CampaignLevelDef level) =>
        CurrentGameMode switch
        {
            GameMode.MkTower => (ConstantAnalitycs.TowerMode, TowerStep(level), 0),
            GameMode.Duel => (ConstantAnalitycs.PvpMode, PowerComparison(), _sharedLogic.Context.LeaguesModule.Rating),
            GameMode.Campaign => (
                ConstantAnalitycs.CampaignMode,
                CampaignLevelUtils.NumberLevel(level, _sharedLogic),
                0
            ),
            _ => ((string, string, int)?)null,
        };

    /// <summary>
    /// A level that no tower row refers to is reported as "0".
    /// </summary>
    private string TowerStep(CampaignLevelDef level) =>
        (_sharedLogic.Defs.TowerLevels.FirstOrDefault(row => row.CampaignId == level.Id)?.StepModificatorByMoney ?? 0)
            .ToString(CultureInfo.InvariantCulture)
            .Replace(',', '.');

    private string PowerComparison()
    {
        // The answer describes the opponent as seen from the player: 120 against 100 gives
        // WeakOpponent, 100 against 120 gives StrongOpponent. Powers closer than FloatTolerance
        // count as equal, and a difference of exactly that much does not.
        var (player, opponent) = (_player.CardSetEffectsContainer.Power, _opponent.CardSetEffectsContainer.Power);
        return MathF.Abs(player - opponent) < FloatTolerance ? ConstantAnalitycs.EqualOpponent
            : player > opponent ? ConstantAnalitycs.WeakOpponent
            : ConstantAnalitycs.StrongOpponent;
    }

    /// <summary>
    /// Head cards are told apart by their special bonus, the other four types by their action.
    /// </summary>
    private static string ItemText(ItemCardDef card) =>
        card.Type switch
        {
            ItemCardType.Head => card.SpecialBonus.ToString(),
            ItemCardType.Body or ItemCardType.Legs or ItemCardType.Banner or ItemCardType.Weapon =>
                card.ActionType.ToString(),
            _ => throw new InvalidOperationException($"Equip type is not implemented {card.Type}"),
        };
}
