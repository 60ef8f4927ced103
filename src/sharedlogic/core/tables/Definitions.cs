/*
 * Holds the design data as one list of rows for each table, tagged with the name of the page it
 * belongs to. The lists start empty and must be filled before PopulateOptimizedCollections, which
 * builds the lookups from them and rejects repeated keys. Some readers use those lookups, while
 * others, such as the migration steps, also walk the lists directly. A change to a row's key can
 * therefore affect saved profiles as well as the lookups.
 */
namespace Tavrel.SharedLogic;

/// <summary>The design tables. The order of a table's rows is behaviour, and nothing changes them once a core runs.</summary>
public sealed partial class Definitions
{
    /// <summary>
    /// The page name is separate from the field name and the two may differ, as CampaignCampaign
    /// and LevelDefs do below.
    /// </summary>
    [GooglePageRef("CardPackage")]
    public List<CardPackageDef> CardPackage = [];

    [GooglePageRef("CardDrop")]
    public List<CardDropDef> CardDrop = [];

    [GooglePageRef("CardTag")]
    public List<CardTagDef> CardTag = [];

    /// <summary>
    /// The action type is the key here, so two rows cannot share a Type.
    /// </summary>
    [GooglePageRef("BattleActionDefs")]
    public List<BattleActionDef> ActionDefs = [];

    [GooglePageRef("CampaignCampaign")]
    public List<CampaignLevelDef> LevelDefs = [];

    [GooglePageRef("CampaignCampaignTiers")]
    public List<CampaignTierDef> LevelTiers = [];

    /// <summary>
    /// The step to version 6 joins these rows with Banners and CustomizationDefs, to open the
    /// lockers of property the player owns.
    /// </summary>
    [GooglePageRef("Weapons")]
    public List<WeaponDef> WeaponDefs = [];

    /// <summary>
    /// Marked Optional, so code that reads the list should expect that it may have no rows.
    /// </summary>
    [GooglePageRef("Energy", Optional = true)]
    public List<EnergyDef> Energy = [];

    [GooglePageRef("AISettingsPresets")]
    public List<AISettingsDef> AiSettingsDefs = [];

    [GooglePageRef("AIBehaviorPresets")]
    public List<AIBehaviorDef> AiBehaviorDefs = [];

    [GooglePageRef("Experience", Optional = true)]
    public List<ExperienceDef> ExperienceDefs = [];

    [GooglePageRef("Customization")]
    public List<CustomizationDef> CustomizationDefs = [];

    [GooglePageRef("CampaignEvents")]
    public List<CampaignEventData> CampaignEventData = [];

    [GooglePageRef("Lockers")]
    public List<LockerDef> LockerDefs = [];

    [GooglePageRef("Property", Optional = true)]
    public List<PropertyDef> PropertyDefs = [];

    [GooglePageRef("Abilities", Optional = true)]
    public List<AbilityDef> Abilities = [];

    /// <summary>
    /// The order of rows carries over into the lists of MessageEventsByTriggerId, so moving a row
    /// can change the order within its trigger.
    /// </summary>
    [GooglePageRef("MessageEvents")]
    public List<MessageEventDef> MessageEvents = [];

    [GooglePageRef("Cities")]
    public List<CityDef> Cities = [];

    [GooglePageRef("Countries")]
    public List<CountryDef> Countries = [];

    [GooglePageRef("Banners")]
    public List<BannerDef> Banners = [];

    [GooglePageRef("CustomizationColors")]
    public List<CustomizationColorDef> CustomizationColors = [];

    [GooglePageRef("Localization")]
    public List<LocalizationDef> LocalizationDef = [];

    /// <summary>
    /// Once a migration has run, StateVersionModule removes quests whose id has no row here, so
    /// deleting a row also takes the quest from migrated profiles. The step to version 6 gives a
    /// profile the rows whose id starts with "quest_event".
    /// </summary>
    [GooglePageRef("Quests")]
    public List<QuestDef> Quests = [];

    [GooglePageRef("Revenues")]
    public List<RevenueDef> Revenues = [];

    [GooglePageRef("OpponentNames")]
    public List<OpponentNameDef> OpponentNames = [];

    [GooglePageRef("BankCardsDefs")]
    public List<BankCardsDef> BankCards = [];

    [GooglePageRef("DevisionDef", Optional = true)]
    public List<DevisionDef> DevisionDefs = [];

    [GooglePageRef("LockersList", Optional = true)]
    public List<LockersList> LockersList = [];

    [GooglePageRef("Locales")]
    public List<LocaleDef> Locales = [];

    [GooglePageRef("ClubMission")]
    public List<ClubMission> ClubMission = [];

    [GooglePageRef("ClubMissionSlots")]
    public List<ClubMissionSlot> ClubMissionSlots = [];

    [GooglePageRef("ClubMissionRevenues")]
    public List<ClubMissionRevenue> ClubMissionRevenues = [];

    /// <summary>
    /// Must keep a row with the id "Club", without which the step to version 6 throws.
    /// </summary>
    [GooglePageRef("MenuButtons")]
    public List<MenuButtonDef> MenuButtons = [];

    [GooglePageRef("PlayerSkillSettings")]
    public List<PlayerSkillSettingsDef> PlayerSkillSettings = [];

    [GooglePageRef("PvPSkillSettings")]
    public List<PvpSkillSettingsDef> PvpSkillSettings = [];

    [GooglePageRef("FightTechniqueDefs", Optional = true)]
    public List<FightTechniqueDefs> FightTechniqueDefs = [];

    /// <summary>
    /// Unique by Id and CountryId together, so an Id may appear once for each country.
    /// </summary>
    [GooglePageRef("FirstCityOpponents", Optional = true)]
    public List<FirstCityOpponentDef> CityOpponentsNames = [];

    [GooglePageRef("ItemCards")]
    public List<ItemCardDef> ItemCards = [];

    [GooglePageRef("CardsRarity")]
    public List<CardRarityDef> CardsRarity = [];

    /// <summary>
    /// Pairs of key and text that become SettingsDictionary, from which ConstantSettings reads. A
    /// key used there must stay in this table, and its value must parse as the type asked for.
    /// </summary>
    [GooglePageRef("SettingsDictionary")]
    public List<SettingsKeyValuePair> SettingsList = [];

    [GooglePageRef("ItemCardGroups", Optional = true)]
    public List<ItemCardGroupDef> ItemCardGroups = [];

    [GooglePageRef("ItemCardPresets")]
    public List<ItemCardPresetDef> ItemCardPresets = [];

    /// <summary>
    /// SlotIndex must be distinct, as it is the key of CardShopSlotsByIndex.
    /// </summary>
    [GooglePageRef("CardShopSlots")]
    public List<CardShopSlotDef> CardShopSlots = [];

    /// <summary>
    /// A card can have one row at most, because CardId is checked for repeats.
    /// </summary>
    [GooglePageRef("ShopCardDrops")]
    public List<ShopCardDropDef> ShopCardDrops = [];

    /// <summary>
    /// Has at most one row for each number of completed cities, which is the key of
    /// WipeCompensationById.
    /// </summary>
    [GooglePageRef("WipeCompensationBasic", Optional = true)]
    public List<WipeCompensationDef> WipeCompensationDefs = [];

    [GooglePageRef("WipeCompensationAdvanced", Optional = true)]
    public List<WipeCompensationPropertyDef> WipeCompensationPropertyDefs = [];

    [GooglePageRef("TowerLevels")]
    public List<TowerLevelDef> TowerLevels = [];

    [GooglePageRef("TowerSteps")]
    public List<TowerStepDef> TowerSteps = [];

    [GooglePageRef("TowerAgainRoundPrice")]
    public List<TowerAgainRoundPriceDef> TowerAgainRoundPriceDefs = [];

    [GooglePageRef("PvpRevenues", Optional = true)]
    public List<PvpRevenueDef> PvpRevenueDefs = [];

    [GooglePageRef("PvpBotSettings")]
    public List<PvpBotSettingsDef> PvpBotSettingsDef = [];

    [GooglePageRef("Leagues")]
    public List<LeagueDef> LeagueDefs = [];

    [GooglePageRef("PvpBotName")]
    public List<PvpBotNameDef> PvpBotNameDefs = [];

    /// <summary>
    /// RateId is checked for repeats but gets no lookup, so a zone has to be searched for in the
    /// list.
    /// </summary>
    [GooglePageRef("RatingZones")]
    public List<RatingZonesDef> RatingZones = [];

    [GooglePageRef("Blockers")]
    public List<BlockerDef> Blockers = [];

    /// <summary>
    /// A repeated id here stops the whole build of the lookups, not just that of ContractsById.
    /// </summary>
    [GooglePageRef("Contracts")]
    public List<ContractDef> Contracts = [];
}
