/*
 * Checks that the tables hold a fixed set of rows, whatever else they contain. Each constant is a
 * list of ids parted by spaces, which Check splits and passes to RequireRows with the table and
 * its key column. An id without a row becomes a fault at the first line of that table's file,
 * while extra rows and the order of rows are ignored. Only the presence of a row is judged here;
 * its cells are left to the other rule families.
 */
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>The rows that the code asks for by id.</summary>
internal sealed class FixedIdRules(LoadedDesign design) : DesignRules(design)
{
    /// <summary>
    /// The pieces are joined as they stand, so each but the last must end in a space. Without it,
    /// 'facebook_pvp_weak' and 'tutorial_fight_combined' would melt into one id.
    /// </summary>
    private const string Levels =
        "test1 test2 test3 test4 ladder1_group test1b test5b test1c test1d facebook_pvp_weak "
        + "tutorial_fight_combined tutorial_focus tutorial_jab tutorial_lunge tutorial_parry tutorial_feint "
        + "tutorial_doublet tutorial_beat tutorial_riposte tutorial_countertemp tutorial_volt "
        + "tutorial_jab_critical tutorial_lunge_critical tutorial_countertemp_critical";

    /// <summary>
    /// Ids are compared with their case, so 'Never_Unlock' is not met by a row 'never_unlock'.
    /// </summary>
    private const string Lockers =
        "bank_lock tower_lock duel_lock contracts_locker club_lock customizationlocker customization_indicator_lock "
        + "shop_buttons_lock shop_toolbar_button_highlight styles_toolbar_button_highlight styleslocker Never_Unlock";

    /// <summary>
    /// Some of these ids, such as 'tutorial_fight_basics_special', are also in LessonTexts. The two
    /// lists are held against different tables, so a row in one does not serve for the other.
    /// </summary>
    private const string Messages =
        "tutorial_intro tutorial_basics_attack tutorial_basics_block tutorial_fight_basics_special "
        + "tutorial_first_battle tutorial_first_battle_registration tutorial_concentration_first_message "
        + "tutorial_concentration_second_message tutorial_concentration_final_message "
        + "tutorial_customization_first_enter tutorial_customization_first_equip customization_first_change_action "
        + "stage_1_city1_15 tutorial_shop tutorial_club tutorial_tournament tutorial_contracts tutorial_tower "
        + "duel_first_battle_message tutorial_old_players_1 tutorial_old_players_2 tutorial_old_players_2_1 "
        + "tutorial_old_players_3 tutorial_old_players_4";

    /// <summary>
    /// These are looked up in AiSettingsDefs, not among the levels or the behaviours.
    /// </summary>
    private const string LessonOpponents =
        "tutorial_fight_basics_1 tutorial_fight_basics_2 tutorial_fight_basics_3 tutorial_first_battle_1 "
        + "tutorial_focus_2 tutorial_battle_whipping_boy";

    // The lessons' objectives and the coach's hints.
    private const string LessonTexts =
        "tutorial_fight_basics_attack_obj tutorial_fight_basics_block_obj tutorial_fight_basics_special_obj "
        + "tutorial_deal_hits_obj tutorial_block_hits_obj tutorial_counter_hits_obj tutorial_dodge_hits_obj "
        + "tutorial_hint_caption tutorial_fight_basics_attack tutorial_fight_basics_block tutorial_fight_basics_special "
        + "tutorial_feint_hint_step_2 tutorial_doublet_hint_step_2 tutorial_beat_hint_step_2 tutorial_riposte_hint_step_2 "
        + "tutorial_counter_temp_hint_step_2 tutorial_volt_hint_step_2";

    private const string Cards =
        "default_head_card default_body_card default_legs_card default_weapon_card default_banner_card "
        + "LightningJacketBlue";

    /// <summary>
    /// Only the package rows are asked for here; LinkRules checks that each package's SetId names a
    /// drop.
    /// </summary>
    private const string Packages =
        "random random_tutorial daily tournament_package_0 tournament_package_1 tournament_package_2";

    private const string Locales = "en_US ru_RU fr_FR it_IT de_DE es_ES zh_CN";

    /// <summary>
    /// The calls do not depend on each other, so their order decides only the order of the faults.
    /// </summary>
    public override void Check()
    {
        // Split without arguments cuts at each white-space character and keeps empty pieces, so a
        // doubled space in a list would ask for a row with an empty id.
        RequireRows(Defs.LevelDefs, row => row.Id, Levels.Split());
        RequireRows(Defs.LockerDefs, row => row.Id, Lockers.Split());
        RequireRows(Defs.MessageEvents, row => row.Id, Messages.Split());
        RequireRows(Defs.AiSettingsDefs, row => row.Id, LessonOpponents.Split());
        RequireRows(Defs.LocalizationDef, row => row.Id, LessonTexts.Split());
        RequireRows(Defs.ItemCards, row => row.Id, Cards.Split());
        RequireRows(Defs.CardPackage, row => row.Id, Packages.Split());
        RequireRows(Defs.Locales, row => row.Locale, Locales.Split());
        // FightingRules works out its behaviour ids from the visible tiers and the skill steps;
        // this one is needed whatever those tables hold.
        RequireRows(Defs.AiBehaviorDefs, row => row.Id, "CampaignTierC_1");
        // Should the default country be 'rus' itself, the repeat is dropped and one row meets
        // both.
        RequireRows(Defs.Countries, row => row.Id, DefaultState.DefaultCountry, "rus");
        RequireRows(Defs.MenuButtons, row => row.Id, "Club", "Pvp");
        RequireRows(Defs.WeaponDefs, row => row.Id, "foil_05");
        RequireRows(Defs.LeagueDefs, row => row.Id, "league_1");
        RequireRows(Defs.Quests, row => row.Id, "achievement_quest_use_focus");
        // This id and the revenue id below come from the game's own constants, so a change there
        // changes which row is asked for.
        RequireRows(Defs.Contracts, row => row.Id, ContractsModule.HandymanId);
        RequireRows(Defs.Revenues, row => row.Id, PlayerIdentity.FacebookLoginRevenueId);
        // The keys are enum values here, so they are compared as values and a fault prints the
        // member's name.
        RequireRows(Defs.LevelTiers, row => row.Tier, CampaignTier.MKTierA, CampaignTier.MKTierB, CampaignTier.MKTierC);
    }
}
