using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using S;

namespace Tavrel;

// The world map over the city: when it may come up, the flight to a newly opened tier, and hiding it under dialogs.
public sealed partial class CityGrid
{
    [Authored(Required = true)]
    private CitiesMap _map = null!;

    private CampaignMMXScreen? _campaignScreen;

    public CitiesMap Map => _map;

    /// <summary>The menu is up, and nothing but the campaign screen covers the cities.</summary>
    public bool IsMapCanBeShown =>
        IsReady && !DebugNoMap && _mediator is { IsInMenu: true } && _gui.TopScreen is null or CampaignMMXScreen;

    private bool IsMapShown => _map is not null && _map.IsShown();

    /// <summary>Shows the map over the tier in view, when it may be shown.</summary>
    public bool TryUpdateMap() => IsMapCanBeShown && _currentCityDef != null && UpdateMap(_currentCityDef);

    /// <summary>Shows the map for a tier beyond the current one, or while a flight to a new tier is due.</summary>
    public bool UpdateMap(CampaignTierDef def) =>
        IsReady && IsMapWantedFor(def) && ShowMap(def, Campaign.GetCurrentTierDef());

    protected override void OnStart()
    {
        base.OnStart();
        if (HasScene && _camera.GetBelow<Camera>(includeInactive: true) is { } camera)
            _map.SetCamera(camera);
    }

    private void ArrangeMap(CampaignTierDef def, CityView city, bool mapWanted, bool mapCloses)
    {
        if (mapWanted && !IsMapShown)
        {
            _map.BindToCity(city.Owner);
            ShowMap(def, Campaign.GetCurrentTierDef());
        }
        else if (!mapCloses)
        {
            _map.BindToCity(_camera);
            if (mapWanted)
                ShowMap(def, Campaign.GetCurrentTierDef());
        }
        else if (_currentCity != null)
        {
            _map.BindToCity(_currentCity.Owner);
        }
    }

    private bool ShowMap(CampaignTierDef def, CampaignTierDef cur)
    {
        if (!IsMapCanBeShown)
            return false;

        var country = Campaign.GetCurrentCountry(def);
        if (!_definitions.LevelDefsById.ContainsKey(def.BlockerId))
            return false;

        _map.Show(country.GeoLocator, country);
        if (!_sharedLogic.Context.Queries.IsUnlockTierSequenceActive() || cur != def)
            return true;

        if (DepartureFor(def) is not { } departure)
        {
            Debug.LogError("Can't find previous tier");
            return false;
        }

        _map.StartUnlockTierSequence(Campaign.GetCurrentCountry(def.Tier), 0, departure);
        return true;
    }

    private CountryDef? DepartureFor(CampaignTierDef def)
    {
        if (def.Tier == CampaignTier.CampaignTierB)
        {
            var home = _sharedLogic.Context.PlayerIdentity.HomeCountry;
            return _definitions.Countries.Find(country => country.Id == home);
        }

        var previous = _definitions.LevelTiers.Find(tier => (int)tier.Tier == (int)def.Tier - 1);
        return previous == null ? null : Campaign.GetCurrentCountry(previous);
    }

    private void CloseMap() => _map.Close();

    private void SuspendMap() => _map.Suspend();

    // A dialog over the campaign puts the map away; once the last one closes, a flight that is still due comes back.
    private void CheckMapUnderDialogs()
    {
        if (IsMapShown && _gui.AnyVisibleDialog)
            _map.Suspend();
        else if (IsMapCanBeShown && _map.IsSuspended && !_gui.AnyVisibleDialog && _currentCityDef != null)
            UpdateMap(_currentCityDef);
    }

    private void FindCampaignScreen() => _campaignScreen ??= _gui.Get<CampaignMMXScreen>();
}
