/*
 * Keeps the ids and limits that are fixed in code, and reads the other values from
 * Defs.SettingsDictionary while an instance is being constructed. The property initializers run in
 * the order of declaration and call Text for a raw string or Number for a parsed one, so a number
 * that does not parse makes the whole construction fail. PopulateOptimizedCollections must have
 * filled the dictionary before that. The properties have no setters, so a later change to the
 * table does not reach an existing instance.
 */
using System.Numerics;
using S;

namespace Tavrel.SharedLogic;

/// <summary>The tunables of the settings table, parsed once. Every key must be there: none has a default.</summary>
public sealed class ConstantSettings(SharedLogicCore core)
{
    public const string CountryFlagCardId = "country_flag";
    /// <summary>
    /// The step to version 7 writes this id into the UnlockedLockers of saved profiles, as it does
    /// the customization and shop button ids, so a new text here would no longer match what those
    /// profiles hold.
    /// </summary>
    public const string StylesLockerId = "styleslocker";
    public const string CustomizationLockerId = "customizationlocker";
    public const string ClubLockedId = "club_lock";
    public const string TowerLockerId = "tower_lock";
    public const string DuelLockerId = "duel_lock";
    /// <summary>
    /// The step to version 11 adds this one too, for a profile whose flags say the shop has been
    /// entered.
    /// </summary>
    public const string ShopButtonsLockerId = "shop_buttons_lock";
    public const string BankLockerId = "bank_lock";
    public const string ContractsLockerId = "contracts_locker";
    /// <summary>
    /// Fixed in code, unlike ContestsInTowerLevel, so adding rows to the tower tables does not move
    /// it.
    /// </summary>
    public const int MaxTowerLevel = 12;
    /// <summary>
    /// Only separates values close to zero: floats near 1 are about 1.2e-7 apart, so 1 + Eps is
    /// still exactly 1.
    /// </summary>
    public const float Eps = 1e-10f;

    /// <summary>In seconds.</summary>
    public const float FocusDelay = 0.1f;

    /// <summary>A fraction of <see cref="BaseConcentration"/>.</summary>
    public float BaseStartConcentration { get; } = Number<float>(core, "base_start_concentration");

    /// <summary>
    /// The whole that BaseStartConcentration is a fraction of: if the table held 100 here and 0.3
    /// there, the start would be 30.
    /// </summary>
    public float BaseConcentration { get; } = Number<float>(core, "base_concentration");
    public float BaseConcentrationSpeed { get; } = Number<float>(core, "base_concentration_speed");
    public float ConcentrationSpeedBonusCoef { get; } = Number<float>(core, "concentration_speed_bonus_coef");

    /// <summary>In percent.</summary>
    public float BaseEvasion { get; } = Number<float>(core, "base_evasion");

    /// <summary>In percent.</summary>
    public float BaseBreak { get; } = Number<float>(core, "base_break");

    /// <summary>The share of a cooldown that each point of mastery takes off.</summary>
    public float MasterBonus { get; } = Number<float>(core, "master_bonus");

    /// <summary>This and the next three are how far an opponent's power may exceed the player's in each class.</summary>
    public float EasyCoef { get; } = Number<float>(core, "sportsman_difficult_0");

    /// <summary>
    /// The number at the end of the key picks the class: 0 is easy, 1 normal, 2 hard and 3 very
    /// hard.
    /// </summary>
    public float NormalCoef { get; } = Number<float>(core, "sportsman_difficult_1");
    public float HardCoef { get; } = Number<float>(core, "sportsman_difficult_2");
    public float VeryHardCoef { get; } = Number<float>(core, "sportsman_difficult_3");
    /// <summary>
    /// Kept as text because it is an id; nothing here checks that a level has it.
    /// </summary>
    public string FocusTutorialLevelId { get; } = Text(core, "focus_tutorial_level_id");
    public float AttackProtectionToCooldownCoef { get; } = Number<float>(core, "attack_protection_to_cooldown_coef");
    public float EvasionConcentrationBonusCoef { get; } = Number<float>(core, "evasion_concentration_bonus_coef");
    public float MaxBreakChance { get; } = Number<float>(core, "max_break_chance");
    public float BreakAttackBonusCoef { get; } = Number<float>(core, "break_attack_bonus_coef");
    public float BreakProtectionDebuffCoef { get; } = Number<float>(core, "break_protection_debuff_coef");
    public float ConcentrationSpeedLossCoef { get; } = Number<float>(core, "concentration_speed_loss_coef");
    public float MaxConcentrationSpeedBonus { get; } = Number<float>(core, "max_concentration_speed_bonus");
    public float MaxConcentrationSpeedLoss { get; } = Number<float>(core, "max_concentration_speed_loss");
    public float MasteryCoef { get; } = Number<float>(core, "mastery_coef");
    /// <summary>
    /// The key speaks of punctures where the property speaks of attack, so search the table for the
    /// key.
    /// </summary>
    public int AttackPoints { get; } = Number<int>(core, "punctures_leaderboard_points");
    public int BlockPoints { get; } = Number<int>(core, "block_leaderboard_points");
    /// <summary>
    /// The keys of the three tower values name only the medal and not the tower.
    /// </summary>
    public int BronzeTowerPoints { get; } = Number<int>(core, "bronze_leaderboard_points");
    public int SilverTowerPoints { get; } = Number<int>(core, "silver_leaderboard_points");
    public int GoldTowerPoints { get; } = Number<int>(core, "gold_leaderboard_points");
    public int ContestsInTowerLevel { get; } = Number<int>(core, "contests_in_tower_level");
    /// <summary>
    /// The key goes to the lookup as written, so the table must spell "tockens" in the same way.
    /// </summary>
    public int MaximumTockensCount { get; } = Number<int>(core, "maximum_tockens_count");

    /// <summary>In hard money.</summary>
    public int RefillCost { get; } = Number<int>(core, "refill_cost");

    /// <summary>
    /// The time for a single point, not for a full refill.
    /// </summary>
    public int OnePointRefillDurationSeconds { get; } = Number<int>(core, "one_tocken_refill_seconds");
    public int EnergyForAd { get; } = Number<int>(core, "energy_for_ad");

    /// <summary>A chance, as a fraction.</summary>
    public float SecondWind { get; } = Number<float>(core, "SecondWindChance");

    /// <summary>In seconds.</summary>
    public float HeavyHandDuration { get; } = Number<float>(core, "HeavyHandDuration");

    /// <summary>In seconds.</summary>
    public float MkEnergyForAdCooldown { get; } = Number<float>(core, "MkEnergyForAdCooldown");

    public float ConcentrationLowCoef { get; } = Number<float>(core, "concentration_low_coef");

    /// <summary>In seconds.</summary>
    public int TicketFullActiveTime { get; } = Number<int>(core, "ticket_full_active_time");

    /// <summary>In seconds.</summary>
    public long BonusCardBoosterTime { get; } = Number<long>(core, "bonus_card_booster_time");

    /// <summary>In seconds.</summary>
    public long PlayGameNotificationDelay { get; } = Number<long>(core, "play_game_notification_delay");

    /// <summary>In hard money.</summary>
    public int ShopCardsRefreshCost { get; } = Number<int>(core, "shop_cards_refresh_cost");

    /// <summary>In hours.</summary>
    public int DailyQuestResetTime { get; } = Number<int>(core, "daily_quest_reset_time");

    public int DailyQuestWinsForReward { get; } = Number<int>(core, "daily_quest_wins_for_reward");

    /// <summary>In seconds.</summary>
    public float ShowLoadingScreenDuration { get; } = Number<float>(core, "show_loading_screen_duration");

    /// <summary>
    /// This and the next three stay raw text: nothing is split or trimmed here, so the code that
    /// uses them has to know their format.
    /// </summary>
    public string LettersCensor { get; } = Text(core, "letters_censor");
    public string LettersPretext { get; } = Text(core, "letters_pretext");
    public string LettersExceptions { get; } = Text(core, "letters_exceptions");
    public string LettersBadWords { get; } = Text(core, "letters_badWords");
    public int RememberOpponentsInDuel { get; } = Number<int>(core, "remember_opponents_in_duel");
    /// <summary>
    /// Nothing here fixes the sign of this and the next three. A loss could stand in the table as
    /// 10 or as -10, and the code that applies it must agree with the table.
    /// </summary>
    public int WinRatingPoints { get; } = Number<int>(core, "win_rating_points");
    public int LooseRatingPoints { get; } = Number<int>(core, "loose_rating_points");
    public int DryWinRatingBonus { get; } = Number<int>(core, "dry_win_rating_bonus");
    public int DryLooseRatingBonus { get; } = Number<int>(core, "dry_loose_rating_bonus");
    public int MatchmakingSearchParameter { get; } = Number<int>(core, "matchmaking_search_parameter");
    public int DuelPowerConstant { get; } = Number<int>(core, "duel_power_constant");
    public int PowerSuperiorityBonus { get; } = Number<int>(core, "power_superiority_bonus");
    public int PowerSuperiorityConstant { get; } = Number<int>(core, "power_superiority_constant");

    /// <summary>In percent.</summary>
    public int RareFreeSlotChance { get; } = Number<int>(core, "rate_free_slot_chance");

    /// <summary>In days.</summary>
    public int ShopCardUpdateDuration { get; } = Number<int>(core, "shop_card_update_duration");

    public int LegendCardAccessByIndexTier { get; } = Number<int>(core, "legend_card_access_by_index_tier");
    public int MinCountCommonCards { get; } = Number<int>(core, "min_count_common_cards");
    public int NotLessThanOneLegendariesCardAfterTier { get; } =
        Number<int>(core, "not_less_than_one_legendaries_card_after_tier");
    /// <summary>
    /// Each ticket range is two separate settings, a from and a to, which are not compared with
    /// each other here.
    /// </summary>
    public int TicketHardFromValue { get; } = Number<int>(core, "ticket_hard_from_value");
    public int TicketHardToValue { get; } = Number<int>(core, "ticket_hard_to_value");
    public int TicketSoftFromValue { get; } = Number<int>(core, "ticket_soft_from_value");
    public int TicketSoftToValue { get; } = Number<int>(core, "ticket_soft_to_value");
    /// <summary>
    /// A few keys, such as this one, are in Pascal case and must stay so to match their rows.
    /// </summary>
    public float SpecialActionBoostBonus { get; } = Number<float>(core, "SpecialActionBoostBonus");

    /// <summary>The hours that a contract's slot takes to recover.</summary>
    public IReadOnlyDictionary<ContractType, int> ContractsDurations { get; } =
        new Dictionary<ContractType, int>
        {
            [ContractType.Simple] = Number<int>(core, "simple_contract_recovery_time"),
            [ContractType.Medium] = Number<int>(core, "medium_contract_recovery_time"),
            [ContractType.Hard] = Number<int>(core, "hard_contract_recovery_time"),
        };

    /// <summary>
    /// Reads the lookup and not SettingsList, so it depends on PopulateOptimizedCollections having
    /// run. A key with two rows cannot get this far, because that build throws on it. Both helpers
    /// are static and take the core because a property initializer cannot call an instance method.
    /// </summary>
    private static string Text(SharedLogicCore core, string key) => core.Defs.SettingsDictionary[key];

    /// <summary>
    /// Gets the text and hands it to DesignNumber. A null result becomes an exception that names
    /// the key and quotes the text, so that the bad row can be found. As T is a struct, the result
    /// is a true nullable: a setting of 0 is a value and is returned, and only null throws.
    /// </summary>
    private static T Number<T>(SharedLogicCore core, string key)
        where T : struct, INumber<T> =>
        DesignNumber.Parse<T>(Text(core, key))
        ?? throw new FormatException($"The setting '{key}' cannot be '{Text(core, key)}'.");
}
