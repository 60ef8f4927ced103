/*
 * Checks that cells which refer to another row name one that exists. Each check pairs a column
 * with a LinkTarget, the set of keys it may name: Link also demands a value, while LinkIfGiven
 * lets an empty cell pass. Check runs one method for each area of the game, and these share no
 * state but the report. Where a row needs a link only in some cases, the rows are filtered before
 * the call. A few columns hold enum values or lists rather than one text, and are checked with
 * RequireRows or a loop.
 */
using KorvoLib.SharedLogic.Defs;
using S;
using Tavrel.SharedLogic;

namespace Tavrel.Workshop.Design;

/// <summary>Every cell that names a row must find it.</summary>
internal sealed class LinkRules(LoadedDesign design) : DesignRules(design)
{
    /// <summary>
    /// This word may stand in OppBanner in place of a banner's id, so CheckLevels passes over it.
    /// </summary>
    private const string AnyBanner = "RandomBanner";

    /// <summary>
    /// These properties gather the keys afresh at each read. A Link call reads its target once,
    /// before it goes through the rows.
    /// </summary>
    private LinkTarget Levels => Target(Defs.LevelDefs, row => row.Id);
    private LinkTarget Lockers => Target(Defs.LockerDefs, row => row.Id);
    private LinkTarget Countries => Target(Defs.Countries, row => row.Id);
    private LinkTarget Banners => Target(Defs.Banners, row => row.Id);
    private LinkTarget Presets => Target(Defs.ItemCardPresets, row => row.Id);
    private LinkTarget AiSettings => Target(Defs.AiSettingsDefs, row => row.Id);
    private LinkTarget Cards => Target(Defs.ItemCards, row => row.Id);
    private LinkTarget Tags => Target(Defs.CardTag, row => row.Id);
    private LinkTarget Drops => Target(Defs.CardDrop, row => row.Id);
    private LinkTarget Packages => Target(Defs.CardPackage, row => row.Id);
    private LinkTarget Revenues => Target(Defs.Revenues, row => row.Id);

    public override void Check()
    {
        CheckLevels();
        CheckProgress();
        CheckCountries();
        CheckCards();
        CheckOutfits();
        CheckRewards();
        CheckSideModes();
    }

    private void CheckLevels()
    {
        var levels = Defs.LevelDefs;
        Link(levels, row => row.OppCustomization, Presets);
        LinkIfGiven(levels, row => row.PlrCustomization, Presets);
        Link(levels, row => row.AiBehaviourPreset, AiSettings);
        Link(levels, row => row.RevenueId, Revenues);
        // Campaign and tower levels must both name a drop for the first win, but only campaign
        // levels must name one for later wins.
        Link(levels.Where(row => row.IsCampaign || row.IsTower), row => row.FirstWinCardDrop, Drops);
        Link(levels.Where(row => row.IsCampaign), row => row.OtherWinCardDrop, Drops);
        LinkIfGiven(levels, row => row.City, Target(Defs.Cities, row => row.Id));
        LinkIfGiven(levels, row => row.BlockerId, Levels);
        // The filter comes first because the word for a random banner is not looked up among the
        // banners' ids.
        LinkIfGiven(levels.Where(row => row.OppBanner != AnyBanner), row => row.OppBanner, Banners);
        // This is the second step of a chain: a level must name its AI settings, and those
        // settings may name a behaviour.
        LinkIfGiven(Defs.AiSettingsDefs, row => row.BehaviorPreset, Target(Defs.AiBehaviorDefs, row => row.Id));
        // Tiers are enum values, which Link cannot take. A missing tier is reported once, at the
        // LevelTiers table, however many levels use it.
        RequireRows(Defs.LevelTiers, row => row.Tier, levels.Select(row => row.Tier));
    }

    private void CheckProgress()
    {
        LinkIfGiven(Defs.LockerDefs, row => row.MissionId, Levels);
        Link(Defs.Blockers, row => row.CampaignId, Levels);
        LinkIfGiven(Defs.MenuButtons, row => row.LockerId, Lockers);

        // A custom event needs no level to trigger it, so its CampaignTriggerId is not looked at.
        var story = Defs.MessageEvents.Where(row => row.TriggerType != MessageEventTriggerType.CustomEvent);
        var fencers = Defs.MessageEvents.Where(row => row.SenderType == MessageEventSenderType.Fencer);
        Link(story, row => row.CampaignTriggerId, Levels);
        Link(fencers, row => row.SenderPresetId, Presets);
    }

    private void CheckCountries()
    {
        // A tier must name a country only if it is shown and does not take the player's home
        // country.
        Link(Defs.LevelTiers.Where(row => !row.Hidden && !row.UseHomeCountry), row => row.CountryId, Countries);
        // The country's own id is the link here, so a new country needs a banner with the same id.
        Link(Defs.Countries, row => row.Id, Banners);
        Link(Defs.Cities, row => row.CountryId, Countries);
        Link(Defs.OpponentNames, row => row.CountryId, Countries);
        Link(Defs.PvpBotNameDefs, row => row.Flag, Countries);
        LinkIfGiven(Defs.AiBehaviorDefs, row => row.CountryId, Countries);
        LinkIfGiven(Defs.AiBehaviorDefs, row => row.BannerId, Banners);
    }

    private void CheckCards()
    {
        // A lookup gives an empty sequence for a type that has no cards, so the calls below need
        // no test for it.
        var byType = Defs.ItemCards.ToLookup(row => row.Type);
        // Clothes are whatever is neither weapon nor banner, so a card type added later would need
        // both looks too.
        var clothes = Defs.ItemCards.FindAll(row => row.Type is not (ItemCardType.Weapon or ItemCardType.Banner));
        var looks = Target(Defs.CustomizationDefs, row => row.Id);
        // ItemId points to a different table for each type: weapons for a weapon card, banners for
        // a banner card.
        Link(byType[ItemCardType.Weapon], row => row.ItemId, Target(Defs.WeaponDefs, row => row.Id));
        Link(byType[ItemCardType.Banner], row => row.ItemId, Banners);
        Link(clothes, row => row.CustomizationIdMan, looks);
        Link(clothes, row => row.CustomizationIdWoman, looks);
        LinkIfGiven(Defs.ItemCards, row => row.Color, Target(Defs.CustomizationColors, row => row.Id));
        LinkIfGiven(Defs.ItemCards, row => row.LockerId, Lockers);
        Link(Defs.ShopCardDrops, row => row.CardId, Cards);
    }

    private void CheckOutfits()
    {
        // Each column is held to cards of its own type. A head card's id in LegsCardId is a fault
        // although that card exists, and the message says it is no Legs card.
        Link(Defs.ItemCardPresets, row => row.HeadCardId, CardsOf(ItemCardType.Head));
        Link(Defs.ItemCardPresets, row => row.BodyCardId, CardsOf(ItemCardType.Body));
        Link(Defs.ItemCardPresets, row => row.LegsCardId, CardsOf(ItemCardType.Legs));
        Link(Defs.ItemCardPresets, row => row.WeaponCardId, CardsOf(ItemCardType.Weapon));
        Link(Defs.ItemCardPresets, row => row.BannerCardId, CardsOf(ItemCardType.Banner));

        LinkTarget CardsOf(ItemCardType type) =>
            new($"{type} card", [.. Defs.ItemCards.Where(row => row.Type == type).Select(row => row.Id)]);
    }

    private void CheckRewards()
    {
        foreach (var drop in Defs.CardDrop)
        {
            // A drop holds a list of tags, so the check runs over its slots, and a drop gets a
            // fault for each slot whose tag is unknown.
            foreach (var tag in drop.Slots.Where(tag => !Defs.CardTagById.ContainsKey(tag)))
                Fault(drop, $"A slot names '{tag}', which is no row of CardTag.");
        }

        var tags = Defs.CardTag.ToLookup(row => row.Type);
        // A bonus must be a tag of type Item. The id of a CompulsoryItem tag fails, even though
        // CardTag has that row.
        LinkIfGiven(
            Defs.CardDrop,
            row => row.BonusTag,
            new("Item tag", [.. tags[CardTagType.Item].Select(row => row.Id)])
        );
        Link(tags[CardTagType.CompulsoryItem], row => row.CompulsoryItemCardId, Cards);
        Link(Defs.CardPackage, row => row.SetId, Drops);
        Link(Defs.Quests, row => row.RevenueId, Revenues);
        // Quests and revenues name each other: a quest must have a revenue, while a revenue may
        // leave QuestId empty. QuestRules checks which quest an achievement's revenue has to name.
        LinkIfGiven(Defs.Revenues, row => row.QuestId, Target(Defs.Quests, row => row.Id));
        LinkIfGiven(Defs.Revenues, row => row.LockerId, Lockers);
    }

    private void CheckSideModes()
    {
        Link(Defs.LeagueDefs, row => row.OnAchiveDropId, Drops);
        Link(Defs.LeagueDefs, row => row.PreviewCardCountTagId, Tags);
        // The rules open it as a package, and the league screen previews it as a drop.
        Link(Defs.LeagueDefs, row => row.OnDailyPackId, Packages);
        // The call above already demands a value, so the optional form is used here to keep an
        // empty cell from being reported twice.
        LinkIfGiven(Defs.LeagueDefs, row => row.OnDailyPackId, Drops);

        Link(Defs.PvpBotSettingsDef, row => row.AiSettingsId, AiSettings);
        // Checked in both directions, so a RateId that only one of the two tables holds is a
        // fault.
        Link(Defs.PvpBotSettingsDef, row => row.RateId, Target(Defs.RatingZones, row => row.RateId));
        Link(Defs.RatingZones, row => row.RateId, Target(Defs.PvpBotSettingsDef, row => row.RateId));
        Link(Defs.TowerLevels, row => row.CampaignId, Levels);
        Link(Defs.TowerSteps, row => row.DropId, Packages);
        // The table links to itself and an empty Next is a fault, so the last price must also lead
        // to a row, which may be its own.
        Link(Defs.TowerAgainRoundPriceDefs, row => row.Next, Target(Defs.TowerAgainRoundPriceDefs, row => row.Current));
        Link(Defs.Contracts, row => row.PackageId, Packages);
        // The locker is optional because SideModeRules requires the first slot to have none.
        LinkIfGiven(Defs.ClubMissionSlots, row => row.LockerId, Lockers);
        Link(Defs.ClubMissionRevenues, row => row.MissionId, Target(Defs.ClubMission, row => row.Id));
        Link(Defs.ClubMissionRevenues, row => row.RevenueId, Revenues);
    }
}
