using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.SharedLogic.Modules;
using S;

namespace Tavrel;

// Bringing a tier's city into view: the glide along the row, and whether the world map comes up over it.
public sealed partial class CityGrid
{
    private const float GlideSeconds = 2;

    /// <summary>Brings the tier's city into view, loading it first when needed.</summary>
    /// <param name="mapAllowed">The world map may open over the city, or close.</param>
    /// <param name="useTierBackground">The tier's own backdrop, in place of its country's city.</param>
    public void FocusOn(CampaignTierDef def, bool instant, bool mapAllowed, bool useTierBackground)
    {
        if (!IsReady || _citiesRoot.Children.Length == 0)
            return;

        AddCityByDef(def, useTierBackground);
        if (!_intantiatedCities.TryGetValue(def, out var city))
            return;

        var index = _citiesIndex[city];
        var children = _citiesRoot.Children.ToArray();
        for (var passed = Math.Min(index, _currentIndex); passed <= Math.Max(index, _currentIndex); passed++)
        {
            if (passed < children.Length)
                children[passed].IsActive = true;
        }

        _tweener?.Kill();
        var place = city.Transform.LocalPosition;
        var target = new Vector3(-place.X, place.Y, place.Z);

        var mapWanted = IsMapWantedFor(def) && IsMapCanBeShown && mapAllowed;
        var mapCloses = mapAllowed && IsMapShown && !mapWanted;
        ArrangeMap(def, city, mapWanted, mapCloses);

        if (instant)
        {
            _camera.Transform.LocalPosition = target;
            Arrive(index, mapCloses);
        }
        else
        {
            _tweener = _camera
                .Transform.TweenLocalPosition(target, GlideSeconds)
                .Eased(Ease.InOutCubic)
                .InRealTime()
                .WhenComplete(() => Arrive(index, mapCloses));
        }

        _currentCity = city;
        city.UpdateView(def, _skyBackground);
        _currentCityDef = def;
        CurrentCity = index < children.Length ? children[index] : city.Owner;
        QueueNeighbours(def);
        OnChangeCity(CurrentCity);
    }

    private bool IsMapWantedFor(CampaignTierDef def) =>
        Campaign.GetCurrentTierDef().Tier < def.Tier || _sharedLogic.Context.Queries.IsUnlockTierSequenceActive();

    // Only the city reached stays switched on, so that the cities passed on the way vanish behind the camera.
    private void Arrive(int index, bool mapCloses)
    {
        foreach (var (position, child) in _citiesRoot.Children.ToArray().Index())
            child.IsActive = position == index;
        _currentIndex = index;
        if (mapCloses)
            CloseMap();
    }
}
