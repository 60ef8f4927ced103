/*
 * Turns the row lists of the design tables into dictionaries, and checks that their keys are
 * distinct. PopulateOptimizedCollections has to run after the lists are filled and before a lookup
 * is read. It sends a table through Index, where a repeated key throws, or through RequireDistinct
 * when only that check is wanted. The lookups are built once, so a row added to a list afterwards
 * does not appear in them.
 */
using S;

namespace Tavrel.SharedLogic;

public sealed partial class Definitions
{
    private bool _isOptimized;

    /// <summary>
    /// The lookups start as empty instances and are replaced whole, so a reference taken before the
    /// build goes on pointing at the empty one.
    /// </summary>
    public SafeDictionary<string, CardDropDef> CardDropById { get; private set; } = [];
    public SafeDictionary<string, CardTagDef> CardTagById { get; private set; } = [];
    public SafeDictionary<string, LockerDef> LockerDefsById { get; private set; } = [];
    public SafeDictionary<string, CampaignLevelDef> LevelDefsById { get; private set; } = [];
    public SafeDictionary<string, QuestDef> QuestsById { get; private set; } = [];
    public SafeDictionary<string, ItemCardDef> ItemCardsById { get; private set; } = [];
    public SafeDictionary<string, string> SettingsDictionary { get; private set; } = [];
    public SafeDictionary<string, MessageEventDef> MessageEventsById { get; private set; } = [];
    /// <summary>
    /// Holds all the message events of a trigger, where MessageEventsById holds one row for an id.
    /// </summary>
    public SafeDictionary<string, List<MessageEventDef>> MessageEventsByTriggerId { get; private set; } = [];
    /// <summary>
    /// The outer key is the row's Id and the inner key its CountryId.
    /// </summary>
    public SafeDictionary<string, SafeDictionary<string, FirstCityOpponentDef>> FirstCityOpponentNamesCountryId
    {
        get;
        private set;
    } = [];
    public SafeDictionary<string, ItemCardPresetDef> ItemCardPresetsById { get; private set; } = [];
    /// <summary>
    /// Keyed by the SlotIndex column and not by position in the list, so the indexes may have gaps.
    /// </summary>
    public SafeDictionary<int, CardShopSlotDef> CardShopSlotsByIndex { get; private set; } = [];
    /// <summary>
    /// The key is the number of completed cities, whatever the name says: the row for 3 cities is
    /// found under 3.
    /// </summary>
    public SafeDictionary<int, WipeCompensationDef> WipeCompensationById { get; private set; } = [];
    public SafeDictionary<BattleActionType, BattleActionDef> BattleActionsByType { get; private set; } = [];
    public SafeDictionary<string, TowerStepDef> TowerStepDefsById { get; private set; } = [];
    public SafeDictionary<string, AISettingsDef> AISettingsDefsById { get; private set; } = [];
    public SafeDictionary<string, CardPackageDef> CardPackageById { get; private set; } = [];
    public SafeDictionary<string, BlockerDef> BlockersById { get; private set; } = [];
    public SafeDictionary<string, LeagueDef> LegueById { get; private set; } = [];
    public SafeDictionary<string, ContractDef> ContractsById { get; private set; } = [];
    public SafeDictionary<string, WeaponDef> WeaponsById { get; private set; } = [];

    /// <summary>Builds the lookups, which are empty until then. A second call does nothing.</summary>
    /// <exception cref="ArgumentException">Two rows of a table have the same key.</exception>
    public void PopulateOptimizedCollections()
    {
        if (_isOptimized)
            return;

        CardDropById = Index(CardDrop, row => row.Id);
        CardTagById = Index(CardTag, row => row.Id);
        LockerDefsById = Index(LockerDefs, row => row.Id);
        // This table gets no lookup. The call is made for its check alone, as are the other calls
        // to RequireDistinct.
        RequireDistinct(Banners, row => row.Id);
        LevelDefsById = Index(LevelDefs, row => row.Id);
        QuestsById = Index(Quests, row => row.Id);
        RequireDistinct(MenuButtons, row => row.Id);
        ItemCardsById = Index(ItemCards, row => row.Id);
        RequireDistinct(CardsRarity, row => row.Id);
        SettingsDictionary = Index(SettingsList, row => row.Property, row => row.Value);
        RequireDistinct(CustomizationDefs, row => row.Id);
        RequireDistinct(CustomizationColors, row => row.Id);
        MessageEventsById = Index(MessageEvents, row => row.Id);
        RequireDistinct(ShopCardDrops, row => row.CardId);
        // Rows may share a trigger id, as grouping merges them before Index sees the key. GroupBy
        // keeps the rows of a group in table order, so each list does too.
        MessageEventsByTriggerId = Index(
            MessageEvents.GroupBy(row => row.CampaignTriggerId),
            rows => rows.Key,
            rows => rows.ToList()
        );
        // An Id may repeat with different countries, but not with the same one. Rows (a, x) and
        // (a, y) give one outer entry with two inner ones; a second (a, x) throws.
        FirstCityOpponentNamesCountryId = Index(
            CityOpponentsNames.GroupBy(row => row.Id),
            rows => rows.Key,
            rows => Index(rows, row => row.CountryId)
        );
        RequireDistinct(ItemCardGroups, row => row.Id);
        ItemCardPresetsById = Index(ItemCardPresets, row => row.Id);
        CardShopSlotsByIndex = Index(CardShopSlots, row => row.SlotIndex);
        WipeCompensationById = Index(WipeCompensationDefs, row => row.CitiesCompleted);
        RequireDistinct(WipeCompensationPropertyDefs, row => row.OnwedProperty);
        BattleActionsByType = Index(ActionDefs, row => row.Type);
        RequireDistinct(TowerLevels, row => row.Id);
        TowerStepDefsById = Index(TowerSteps, row => row.Id);
        RequireDistinct(PvpRevenueDefs, row => row.Id);
        RequireDistinct(AiBehaviorDefs, row => row.Id);
        AISettingsDefsById = Index(AiSettingsDefs, row => row.Id);
        CardPackageById = Index(CardPackage, row => row.Id);
        RequireDistinct(RatingZones, row => row.RateId);
        BlockersById = Index(Blockers, row => row.Id);
        LegueById = Index(LeagueDefs, row => row.Id);
        ContractsById = Index(Contracts, row => row.Id);
        WeaponsById = Index(WeaponDefs, row => row.Id);
        // Set last, so that after an exception the flag is still false and the next call builds
        // everything again.
        _isOptimized = true;
    }

    /// <summary>
    /// Builds a lookup only for the exception that a repeated key causes, and discards the result.
    /// </summary>
    private static void RequireDistinct<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull => Index(rows, key);

    /// <summary>
    /// The value is the row itself. Three arguments select the overload below, so this does not
    /// call itself.
    /// </summary>
    private static SafeDictionary<TKey, TRow> Index<TKey, TRow>(IEnumerable<TRow> rows, Func<TRow, TKey> key)
        where TKey : notnull => Index(rows, key, row => row);

    private static SafeDictionary<TKey, TValue> Index<TKey, TRow, TValue>(
        IEnumerable<TRow> rows,
        Func<TRow, TKey> key,
        Func<TRow, TValue> value
    )
        where TKey : notnull
    {
        var lookup = new SafeDictionary<TKey, TValue>();
        // Add throws on a repeated key, where assigning through the indexer would let the later
        // row replace the earlier one.
        foreach (var row in rows)
            lookup.Add(key(row), value(row));
        return lookup;
    }
}
