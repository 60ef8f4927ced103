/*
 * Plays the flight that unlocks a tier. StartUnlockTierSequence prepares the markers, hides the
 * campaign screens and gives the destination marker StartRoute as its callback, which runs the
 * routine Fly between the two markers' targets. Fly draws the route, moves the airplane, unlocks
 * the destination and finally lets a tap close the map through _isInteractable. Show must come
 * before StartUnlockTierSequence, because it places the destination marker and clears both
 * callbacks. RestoreJet puts the sound back after a landing and after a flight cut short.
 */
using System.Numerics;
using KorvoLib.SharedLogic.Defs;
using KorvoLib.UI;
using S;

namespace Tavrel;

/// <summary>The tier-unlock flight: the route drawn from the last city, the airplane and its jet, the landing.</summary>
public sealed partial class CitiesMap
{
    private const string FlightRoutine = "flight";
    private const string JetSound = "Airjet";
    private const float PauseSeconds = 0.1f;
    private const float AfterLandingSeconds = 0.5f;
    private const float RouteSpeedUp = 6;
    private const float RouteTilesPerUnit = 100;
    private const float AboveSurface = 0.01f;

    /// <summary>
    /// Jet volume from before the flight, held from just before the sound starts until RestoreJet;
    /// null means there is nothing to restore.
    /// </summary>
    private float? _jetVolumeBefore;

    /// <summary>Sets both markers up and starts the flight from the previous country to the next; the level is not used.</summary>
    public void StartUnlockTierSequence(CountryDef nextCountryDefCity, int level, CountryDef prevCountryDef)
    {
        if (_destinationMarker == null || _departureMarker == null)
            return;

        // Without the departure locator the method ends here, before a marker changes or a
        // campaign screen is hidden.
        if (FindLocator(prevCountryDef.GeoLocator) is not { } departure)
        {
            Debug.LogWarning("Can't find geo locator for " + prevCountryDef.GeoLocator);
            return;
        }

        _departureMarker.SetInfo(level, CityName(prevCountryDef));
        _departureMarker.SetLocator(departure);
        _departureMarker.SetUnlocked();
        _departureMarker.Owner.IsActive = true;

        _destinationMarker.SetCallback(StartRoute);
        _destinationMarker.SetLocked();
        _destinationMarker.SetInfo(level, CityName(nextCountryDefCity));

        // The marker with the smaller X flips its text: destination at 2 and departure at 5 flips
        // the destination, while equal values flip the departure. A destination without a locator
        // counts as 0.
        var destinationX = _destinationMarker.Locator?.Transform.Position.X ?? 0;
        var leftMarker = destinationX < departure.Transform.Position.X ? _destinationMarker : _departureMarker;
        leftMarker.FlipText();

        HideCampaignScreens();
        ShowHeadline(CityName(nextCountryDefCity));
        _destinationMarker.StartFlight();
    }

    private void ShowHeadline(string city)
    {
        if (_headlineWidgetSpawner is not { } spawner)
            return;

        spawner.ForceSpawn();
        if (spawner.Widget?.Owner is not { } headline)
            return;

        headline.FindChild("City")?.Get<Label>()?.Text = city;
        headline.IsActive = true;
    }

    private void StartRoute()
    {
        if (_departureMarker?.Target is not { } from || _destinationMarker?.Target is not { } to)
            return;

        // An earlier flight is stopped first, so a repeated callback cannot leave two routines
        // moving the same airplane.
        StopRoutine(FlightRoutine);
        _routeRoutine = StartRoutine(Fly(from, to), FlightRoutine);
    }

    // The two cities are read afresh each frame: the map rides along while the city grid glides to its new city.
    private IEnumerator<Wait> Fly(SceneObject fromNode, SceneObject toNode)
    {
        Vector3 From() => fromNode.Transform.Position;
        Vector3 To() => toNode.Transform.Position;

        if (_airplane != null)
        {
            _airplane.IsActive = true;
            PlaceAirplane(From(), Facing(From(), To()));
            _airplane.Transform.LocalScale = new Vector3(_planeScaleCurve.Evaluate(0));
        }

        _route?.Transform.Rotation = Facing(From(), To());
        yield return Wait.Seconds(PauseSeconds);

        _route?.IsActive = true;
        // The speed is in the map's own units, whatever size the map has been fitted to.
        var time = Math.Max(Vector3.Distance(From(), To()) / _root.Transform.Scale.X / _flySpeed, float.Epsilon);
        // Progress is frame time over flight time, six times faster here than for the airplane: a
        // 3 second flight draws its route in about 0.5 seconds.
        for (var drawn = 0f; drawn < 1; )
        {
            drawn += Time.Delta / time * RouteSpeedUp;
            DrawRoute(From(), To(), _flySpeedCurve.Evaluate(drawn));
            yield return Wait.Frame;
        }

        yield return Wait.Seconds(PauseSeconds);

        var jet = World.Get<Audio>().Group(JetSound);
        _jetVolumeBefore = jet.Volume;
        World.Get<Audio>().Play(JetSound);
        for (var flown = 0f; flown < 1; )
        {
            flown += Time.Delta / time;
            DrawRoute(From(), To(), 1);
            if (_airplane != null)
            {
                PlaceAirplane(Vector3.Lerp(From(), To(), _flySpeedCurve.Evaluate(flown)), Facing(From(), To()));
                _airplane.Transform.LocalScale = new Vector3(_planeScaleCurve.Evaluate(flown));
            }

            // The sound fades over the second half: 0.75 flown gives 1 - 2 * 0.25 = 0.5. The last
            // step can pass 1, and Math.Max then keeps the volume from going below 0.
            if (flown > 0.5f)
                jet.Volume = Math.Max(0, 1 - 2 * (flown - 0.5f));
            yield return Wait.Frame;
        }

        RestoreJet();
        _destinationMarker?.Unlock();
        _gui?.Show<IntroScreen>(GuiScreenType.Overlay, preload: false, addToStack: true);
        while (_destinationMarker?.IsPlayingAnim() == true)
        {
            DrawRoute(From(), To(), 1);
            yield return Wait.Frame;
        }

        // Sent only once the marker's animation has ended, so a flight stopped before then leaves
        // the unlock sequence active.
        _commandProcessor?.ExecuteCommand(new CommandSetTierUnlockSequence { IsSequenceActive = false });
        UpdateCampaignToolbar();
        yield return Wait.Seconds(AfterLandingSeconds);

        _destinationMarker?.SetHintShown(true);
        _isInteractable = true;
        _routeRoutine = null;
    }

    // Along the route, turned a quarter about its up axis, so that a strip or an airplane drawn along x follows it.
    private Quaternion Facing(Vector3 from, Vector3 to) =>
        Rotations.Looking(from - to, _root.Transform.Up) * Rotations.About(Vector3.UnitY, 90);

    private void DrawRoute(Vector3 from, Vector3 to, float share)
    {
        if (_route == null)
            return;

        // The strip is placed by its middle and sized in map units: from X 0 to 12 at share 0.5
        // the end is 6 and the middle 3, and a root scale of 2 makes the length 3.
        var end = Vector3.Lerp(from, to, share);
        var length = Vector3.Distance(from, end) / _root.Transform.Scale.X;
        _route.Transform.Position = (from + end) / 2;
        // The whole route gives the direction, because at share 0 the drawn end equals the start
        // and gives none.
        _route.Transform.Rotation = Facing(from, to);
        var scale = _route.Transform.LocalScale;
        _route.Transform.LocalScale = scale with { X = length };
        if (_route.Get<Renderer>() is { } strip)
        {
            // Tiling grows with the length, so the pattern repeats instead of stretching: length 3
            // gives 300.
            var material = strip.OwnMaterial();
            material.Tiling = material.Tiling with { X = length * RouteTilesPerUnit };
        }
    }

    private void PlaceAirplane(Vector3 point, Quaternion facing)
    {
        if (_airplane == null)
            return;

        // The world position goes first, because setting it after the small local lift would
        // overwrite the lift.
        _airplane.Transform.Position = point;
        _airplane.Transform.LocalPosition += new Vector3(0, 0, AboveSurface);
        _airplane.Transform.Rotation = facing;
    }

    // A flight cut short must not leave the jet sounding, nor its volume lowered for the next one.
    private void StopFlight()
    {
        StopRoutine(FlightRoutine);
        _routeRoutine = null;
        RestoreJet();
    }

    private void RestoreJet()
    {
        if (_jetVolumeBefore is not { } volume)
            return;

        var jet = World.Get<Audio>().Group(JetSound);
        jet.Stop();
        jet.Volume = volume;
        _jetVolumeBefore = null;
    }

    private string CityName(CountryDef country)
    {
        // Takes the first city listed for the country. No city gives an empty name, and without
        // localization data the city's unlocalized name is used.
        var city = _sharedLogicCore?.Defs.Cities.Find(each => each.CountryId == country.Id);
        return city == null ? "" : _localizationData?.Get(city.Name) ?? city.Name;
    }

    private void HideCampaignScreens()
    {
        _gui?.Hide<CampaignMMXScreen>();
        _gui?.Hide<PlayerStatsScreen>();
    }

    private void UpdateCampaignToolbar() => _gui?.Get<CampaignMMXScreen>()?.UpdateToolbarVisibility();
}
