using KorvoLib.SharedLogic.Defs;
using S;

namespace Tavrel;

// Building the tiers and their cards from the tables and the profile, once, when the screen is made.
public sealed partial class CampaignMMXScreen
{
    /// <summary>Builds every tier that is not hidden, and a card for each campaign level.</summary>
    public void UpdateData()
    {
        UpdateLevelStates();
        ViewModel.Tiers.Clear();
        _tiers.Clear();
        _selectedTier = null;
        LoadTiers();
        LoadEvents();
        foreach (var tier in ViewModel.Tiers.Items)
            SelectLadderLevels(tier);
    }

    /// <summary>Every campaign level: the saved ones in profile order, then the rest in table order.</summary>
    public void UpdateLevelStates() =>
        _levelStates = [
            .. Campaign
                .GetLevelStates(static _ => true, addDefault: true)
                .Select(static state => new CampaignLevelState(state)),
        ];

    public void LoadTiers()
    {
        var tierDefs = Logic.Defs.LevelTiers;
        for (var i = 0; i < tierDefs.Count; i++)
        {
            var def = tierDefs[i];
            if (def.Hidden)
                continue;
            var tier = new CampaignMMXTier(new CampaignMMXTierModel(this, i))
            {
                Def = def,
                Name = GetTierName(def),
                Icon = def.Icon,
                Background = GetCampaignBackgroundId(def),
                Locked = IsBlockerUnpassed(def),
                AllEventsNumber = 0,
                PassedEvents = 0,
                RomainNumber = RomanNumberConvertor.ToRoman(i + 1),
            };
            _tiers[def.Tier] = tier;
            ViewModel.Tiers.Add(tier);
        }

        UpdateToolbarVisibility();
    }

    public void LoadEvents()
    {
        foreach (var tier in ViewModel.Tiers.Items)
        {
            foreach (var state in _levelStates.Where(state => state.Def?.Tier == tier.Id))
            {
                var model = AddModel(state, tier);
                var def = state.Def!;
                (IsEventsSection(def) ? tier.Events : tier.Ladder).Add(model.ViewModel);
                if (def.IsTutorial && !string.IsNullOrEmpty(state.Data.OldId))
                    AnnounceTutorial(def, model);
                if (IsRowSection(def) && def.Level != 0)
                {
                    tier.EventsOnScreen.Add(model.ViewModel);
                    tier.AllEventsNumber++;
                    if (state.EventState == EventState.Passed)
                        tier.PassedEvents++;
                }
            }
        }
    }

    /// <summary>The tier's city in the player's country, or its own name before the player has one.</summary>
    public string GetTierName(CampaignTierDef def)
    {
        if (string.IsNullOrEmpty(Logic.Context.Queries.Country))
            return _localization?.Get(def.Name) ?? def.Name;
        var country = Campaign.GetCurrentCountry(def);
        var city = Logic.Defs.Cities.First(row => row.CountryId == country.Id);
        return _localization?.Get(city.Name) ?? city.Name;
    }

    public string GetCampaignBackgroundId(CampaignTierDef def) =>
        string.IsNullOrEmpty(Logic.Context.Queries.Country) ? def.CountryId : Campaign.GetCurrentCountry(def).Id;

    /// <summary>A tier's name and flag follow the player's language and home country.</summary>
    public void UpdateTiersNames()
    {
        foreach (var tier in ViewModel.Tiers.Items)
        {
            tier.Name = GetTierName(tier.Def);
            tier.Background = GetCampaignBackgroundId(tier.Def);
        }
    }

    public void UpdateToolbarVisibility()
    {
        foreach (var tier in ViewModel.Tiers.Items)
            tier.ShowToolbar = true;
    }

    /// <summary>The tier's first ladder card is its active step, and is the one chosen there.</summary>
    public void SelectLadderLevels(CampaignMMXTier tier)
    {
        var first = tier.Ladder.GetItem(0);
        if (tier.ActiveLadderStep == null || tier.ActiveLadderStep != first)
            tier.ActiveLadderStep = first;
        tier.Ladder.SelectItem(0);
    }

    private static bool IsEventsSection(CampaignLevelDef def) =>
        def.CampaignSection is CampaignSection.CampaignSectionEvents or CampaignSection.CampaignSectionTutorial;

    private static bool IsRowSection(CampaignLevelDef def) =>
        def.CampaignSection is CampaignSection.CampaignSectionEvents or CampaignSection.CampaignSectionLadder;

    private bool IsBlockerUnpassed(CampaignTierDef def) =>
        !string.IsNullOrEmpty(def.BlockerId)
        && Campaign.GetLevelState(def.BlockerId) is { } blocker
        && blocker.EventState != EventState.Passed;

    private CampaignMMXEventModel AddModel(CampaignLevelState state, CampaignMMXTier tier)
    {
        var model = new CampaignMMXEventModel(state, _levelStates, tier);
        Events.Add(model);
        model.OnItemSelected += OnItemSelected;
        model.OnEventLoading += OnEventLoading;
        return model;
    }

    /// <summary>A lesson carried over from an older career is announced, and then chosen as if tapped.</summary>
    private void AnnounceTutorial(CampaignLevelDef def, CampaignMMXEventModel model) =>
        new TutorialAvailableNotification(Logic.Defs, def).Execute(() => OnItemSelected(model.ViewModel));
}
