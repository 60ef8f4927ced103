/*
 * Keeps the map in step with its scene: OnStart gathers the locators and obtains both markers, and
 * SafeUpdate follows the bound city and watches for the tap that ends a flight. That tap runs
 * StartClosing, whose fade ends in OnCloseFadeComplete, which closes the map and shows the
 * campaign screen. _isClosing marks that the fade handler is subscribed, and Hide reads it to
 * finish a closing that was cut short.
 */
using System.Numerics;
using KorvoLib.UI;

namespace Tavrel;

/// <summary>The map's life in the scene: its markers, following its city, and the tap that ends a flight.</summary>
public sealed partial class CitiesMap
{
    private const float FadeSeconds = 0.25f;

    protected override void OnStart()
    {
        _citiesLocators.Clear();
        _citiesLocators.AddRange(_locatorsRoot.Subtree(includeInactive: true));
        // Both handlers are attached before ForceSpawn, so that a widget spawned during that call
        // is heard.
        _departureWidgetSpawner.OnWidgetSpawned += OnDepartureSpawned;
        _destinationWidgetSpawner.OnWidgetSpawned += OnDestinationSpawned;
        _departureWidgetSpawner.ForceSpawn();
        _destinationWidgetSpawner.ForceSpawn();

        // A spawner that started first made its widget without telling anyone yet.
        if (_departureMarker == null && _departureWidgetSpawner.Widget != null)
            OnDepartureSpawned();
        if (_destinationMarker == null && _destinationWidgetSpawner.Widget != null)
            OnDestinationSpawned();
        base.OnStart();
    }

    protected override void SafeStart() => Hide();

    protected override void SafeUpdate()
    {
        FollowCity();
        if (World.Input.Touch is { Stage: TouchStage.Began } && _isInteractable)
            StartClosing();
    }

    private void FollowCity()
    {
        if (_bindedCity is not { IsAlive: true } city)
            return;

        Transform.Position = city.Transform.Position;
        if (_camera is { IsAlive: true } camera)
            Transform.Rotation = camera.Transform.Rotation;
        // The local Z is cleared last, since setting the world position above would bring back the
        // city's own depth.
        Transform.LocalPosition = Transform.LocalPosition with { Z = 0 };
    }

    protected override void OnDestroy()
    {
        _departureWidgetSpawner.OnWidgetSpawned -= OnDepartureSpawned;
        _destinationWidgetSpawner.OnWidgetSpawned -= OnDestinationSpawned;
        DropFadeSubscription();
        RestoreJet();
    }

    private void OnDepartureSpawned()
    {
        // Unsubscribing first means the marker is set up once, whether the event or the direct
        // call in OnStart gets here.
        _departureWidgetSpawner.OnWidgetSpawned -= OnDepartureSpawned;
        if (_departureWidgetSpawner.Widget?.Owner.Get<CityMapMarker>() is not { } marker)
            return;

        _departureMarker = marker;
        marker.SetUnlocked();
        marker.Init(_camera, isUnlocked: true);
        marker.Owner.IsActive = false;
    }

    private void OnDestinationSpawned()
    {
        _destinationWidgetSpawner.OnWidgetSpawned -= OnDestinationSpawned;
        if (_destinationWidgetSpawner.Widget?.Owner.Get<CityMapMarker>() is not { } marker)
            return;

        _destinationMarker = marker;
        marker.Init(_camera, isUnlocked: false);
        marker.SetLocked();
        marker.Owner.IsActive = false;
    }

    private void StartClosing()
    {
        if (_fadeEffect == null)
            return;

        // The handler and the flag are set before FadeIn, so a fade that completed at once would
        // still be heard and its handler removed.
        _fadeEffect.OnFadeComplete += OnCloseFadeComplete;
        _isClosing = true;
        _fadeEffect.FadeIn(FadeSeconds);
        _routeRoutine = null;
        _destinationMarker?.SetHintShown(false);
        _isInteractable = false;
        _gui?.Hide<IntroScreen>();
    }

    private void OnCloseFadeComplete()
    {
        // This must come before Close: it clears _isClosing, and with the flag still set Hide
        // would take its cut-short branch, showing the campaign screen and fading out a second
        // time.
        DropFadeSubscription();
        Close();
        ShowCampaignScreen();
        _fadeEffect?.FadeOut(FadeSeconds);
        OnCampaignScreenShown();
    }

    private void DropFadeSubscription()
    {
        if (!_isClosing || _fadeEffect == null)
            return;

        _fadeEffect.OnFadeComplete -= OnCloseFadeComplete;
        _isClosing = false;
    }

    private void ShowCampaignScreen() =>
        _gui?.Show<CampaignMMXScreen>(GuiScreenType.Screen, preload: false, addToStack: true);
}
