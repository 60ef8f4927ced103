using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using KorvoLib.Utils;
using S;
using Tavrel.SharedLogic;

namespace Tavrel;

// Loading a city from its template, keeping the row in tier order, and choosing the city at start.
public sealed partial class CityGrid
{
    public const string CityTemplateFolder = "Cities/";
    private const string CityLayer = "City";

    private readonly Queue<string> _readAhead = [];

    /// <summary>Loads and focuses the city of the last tier that the player has reached.</summary>
    public void AddCurrentCity()
    {
        if (!IsReady || !_sharedLogic.Context.TutorialModule.IsStepPassed(TutorialFlags.FirstFight))
            return;

        FindCampaignScreen();
        if (LastReachedTier(_definitions, Campaign) is not { } reached)
            return;

        AddCityByDef(reached, useTierBackground: false);
        FocusOn(reached, instant: true, mapAllowed: true, useTierBackground: false);
    }

    /// <summary>The template's name for a tier: its own backdrop, or that of the country where it is held.</summary>
    public string BackgroundIdOf(CampaignTierDef def, bool useTierBackground) =>
        useTierBackground ? def.CampaignBackgroundId : Campaign.GetCurrentCountry(def).CampaignBackgroundId;

    /// <summary>The template of the city that the grid starts on for this profile; null when it starts on none.</summary>
    public static string? StartingCityTemplate(Definitions definitions, SharedLogicCore core)
    {
        if (!core.Context.TutorialModule.IsStepPassed(TutorialFlags.FirstFight))
            return null;

        var campaign = core.Context.CampaignModule;
        return
            LastReachedTier(definitions, campaign) is { } reached
            && campaign.GetCurrentCountry(reached).CampaignBackgroundId is { Length: > 0 } id
            ? CityTemplateFolder + id
            : null;
    }

    // The open tier before the last closed one. With every tier open, the last open one that players can see.
    private static CampaignTierDef? LastReachedTier(Definitions definitions, CampaignModule campaign)
    {
        CampaignTierDef? previous = null;
        CampaignTierDef? reached = null;
        foreach (var tier in definitions.LevelTiers)
        {
            if (previous != null && IsOpen(campaign, previous) && !IsOpen(campaign, tier))
                reached = previous;
            previous = tier;
        }

        return reached ?? definitions.LevelTiers.LastOrDefault(tier => !tier.Hidden && IsOpen(campaign, tier));
    }

    private static bool IsOpen(CampaignModule campaign, CampaignTierDef tier) =>
        string.IsNullOrEmpty(tier.BlockerId)
        || campaign.GetLevelState(tier.BlockerId) is { EventState: EventState.Passed };

    private void AddCityByDef(CampaignTierDef def, bool useTierBackground)
    {
        if (_intantiatedCities.ContainsKey(def))
            return;

        var id = BackgroundIdOf(def, useTierBackground);
        if (id == "" || World.Content.Load<Template>(CityTemplateFolder + id)?.Spawn(_citiesRoot) is not { } copy)
            return;
        if (copy.Get<CityView>() is not { } city)
        {
            Debug.LogError($"The city {id} has no {nameof(CityView)}");
            copy.DestroyNow();
            return;
        }

        AddCity(def, city);
    }

    private void AddCity(CampaignTierDef def, CityView city)
    {
        if (_citiesIndex.ContainsKey(city))
        {
            Debug.LogError("Something wrong");
            return;
        }

        city.Initialize();
        city.Owner.SetParent(_citiesRoot);
        RemoveAllButCurrent();
        _intantiatedCities[def] = city;
        _citiesIndex[city] = city.Owner.SiblingIndex;
        SortByTiers();
        PlaceInRow();
    }

    private void RemoveAllButCurrent()
    {
        foreach (var (def, city) in _intantiatedCities.ToList())
        {
            if (_citiesIndex[city] == _currentIndex)
                continue;

            _intantiatedCities.Remove(def);
            _citiesIndex.Remove(city);
            city.Owner.DestroyNow();
        }
    }

    private void SortByTiers()
    {
        var position = 0;
        var current = _currentIndex;
        foreach (var tier in _definitions.LevelTiers)
        {
            if (!_intantiatedCities.TryGetValue(tier, out var city))
                continue;

            if (_citiesIndex[city] == _currentIndex)
                current = position;
            city.Owner.SiblingIndex = position;
            _citiesIndex[city] = position++;
        }

        _currentIndex = current;
    }

    // The row is laid out about the city in view, so that the camera resting on it does not move.
    private void PlaceInRow()
    {
        var children = _citiesRoot.Children.ToArray();
        var x0 = children[Math.Clamp(_currentIndex, 0, children.Length - 1)].Transform.LocalPosition.X;
        foreach (var (index, child) in children.Index())
        {
            child.Transform.LocalPosition = new Vector3(x0 + Spacing * (index - _currentIndex), 0, 0);
            child.ChangeLayersRecursively(CityLayer);
        }
    }

    // Reading a city's file is most of the cost of loading it, so every career city is read ahead, one in a frame
    // while the camera rests, and a change of tier later only builds the copy.
    private void QueueCareer()
    {
        foreach (var tier in _definitions.LevelTiers.Where(tier => !tier.Hidden))
            _readAhead.Enqueue(BackgroundIdOf(tier, useTierBackground: false));
    }

    private void QueueNeighbours(CampaignTierDef def)
    {
        var tiers = _definitions.LevelTiers;
        var index = tiers.IndexOf(def);
        foreach (var near in (ReadOnlySpan<int>)[index + 1, index - 1])
        {
            if (near >= 0 && near < tiers.Count && !tiers[near].Hidden)
                _readAhead.Enqueue(BackgroundIdOf(tiers[near], useTierBackground: false));
        }
    }

    private void ReadAheadOne()
    {
        // While start-up loads ahead on another thread, the city waits for a frame in which that thread is not loading.
        if (
            _tweener is not { IsDone: false }
            && _readAhead.TryPeek(out var path)
            && (path == "" || World.Content.TryLoadAtOnce<Template>(CityTemplateFolder + path))
        )
            _readAhead.Dequeue();
    }

    // The player's home hosts the first tier, so choosing it replaces that city, and may move a later tier abroad.
    private void OnHomeCountryChanged()
    {
        foreach (var city in _citiesIndex.Keys)
            city.Owner.DestroyNow();

        _intantiatedCities.Clear();
        _citiesIndex.Clear();
        (_currentIndex, _currentCity, _currentCityDef, CurrentCity) = (0, null, null, null);
        _tweener?.Kill();
        AddCurrentCity();
        QueueCareer();
    }
}
