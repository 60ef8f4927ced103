using System.Numerics;
using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>Showing, fitting and hiding the map.</summary>
public sealed partial class CitiesMap
{
    private const string MapFolder = "Misc";
    private const string MapId = "map";
    private const int MapTextureWidth = 1920;
    private const int MapTextureHeight = 1140;
    private const string MapTextureName = "_MainTex";

    /// <summary>Shows the map fitted to the view, with the destination marker on the locator of that name.</summary>
    public void Show(string geoLocator, CountryDef countryDef)
    {
        if (_mapMaterial == null)
            LoadMapTexture();

        _state = STATE.SHOWN;

        // Measured where it will stand this frame, not where its last city left it.
        FollowCity();
        FitToScreen();

        _route?.IsActive = false;
        HideHeadline();
        _destinationMarker?.Owner.IsActive = true;
        if (_departureMarker != null)
        {
            _departureMarker.Owner.IsActive = false;
            _departureMarker.SetCallback(null);
        }

        if (FindLocator(geoLocator) is { } locator)
            _destinationMarker?.SetLocator(locator);
        else
            Debug.LogWarning("Can't find map locator " + geoLocator);

        foreach (var marker in Markers())
        {
            marker.SetHintShown(false);
            marker.SetCallback(null);
        }

        Owner.IsActive = true;
    }

    /// <summary>Stops whatever runs on the map and puts it away.</summary>
    public void Hide()
    {
        HideMarkers();
        StopFlight();
        Owner.IsActive = false;

        // Hidden while the view goes dark on the way back, it must still bring the campaign back and clear the view.
        if (_isClosing)
        {
            DropFadeSubscription();
            ShowCampaignScreen();
            _fadeEffect?.FadeOut(FadeSeconds, isInterrupt: true);
        }

        _state = STATE.HIDDEN;
        EventMapHidden();
    }

    /// <summary>Hides the map and lets its picture go, so that the next show loads it again.</summary>
    public void Close()
    {
        Hide();
        _mapTexture?.Destroy();
        _mapTexture = null;
        _mapMaterial = null;
    }

    /// <summary>Hides the map under a dialog; the city grid shows it again.</summary>
    public void Suspend()
    {
        Hide();
        _state = STATE.SUSPENDED;
    }

    public void HideMarkers()
    {
        foreach (var marker in Markers())
            marker.Owner.IsActive = false;
        HideHeadline();
        _route?.IsActive = false;
        _airplane?.IsActive = false;
    }

    private void HideHeadline()
    {
        if (_headlineWidgetSpawner?.Widget is { IsAlive: true } headline)
            headline.Owner.IsActive = false;
    }

    private void LoadMapTexture()
    {
        if (_mapAnimation.GetBelow<Model>(includeInactive: true) is not { } surface)
            return;

        _mapTexture = TextureCache.LoadTextureFromCache(
            MapFolder,
            MapId,
            MapTextureWidth,
            MapTextureHeight,
            TextureFormat.RGB565
        );
        _mapMaterial = surface.Material;
        _mapMaterial.Set(MapTextureName, _mapTexture);
    }

    // The camera sees in perspective, so the map's width is measured where the view shows it rather than in the world:
    // a map square to the camera grows on the screen in proportion to its scale.
    private void FitToScreen()
    {
        if (_camera is not { IsAlive: true } camera)
            return;

        var (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var mesh in _mapAnimation.GetAllBelow<Model>(includeInactive: true))
        {
            if (mesh.Mesh is not { } shape)
                continue;

            var (low, high) = shape.Bounds;
            foreach (var corner in Corners((low + high) / 2, (high - low) / 2))
            {
                var seen = camera.ToViewport(mesh.Transform.ToWorld(corner));
                if (seen.Z > 0)
                    (minX, maxX) = (Math.Min(minX, seen.X), Math.Max(maxX, seen.X));
            }
        }

        if (maxX > minX)
            _root.Transform.LocalScale *= (MapRightEdge - MapLeftEdge) / (maxX - minX);
    }

    private static Vector3[] Corners(Vector3 centre, Vector3 extent) =>
        [
            new(centre.X - extent.X, centre.Y + extent.Y, centre.Z),
            new(centre.X + extent.X, centre.Y + extent.Y, centre.Z),
            new(centre.X - extent.X, centre.Y - extent.Y, centre.Z),
            new(centre.X + extent.X, centre.Y - extent.Y, centre.Z),
        ];

    private SceneObject? FindLocator(string name) => _citiesLocators.Find(each => each.Name == name);

    private IEnumerable<CityMapMarker> Markers() =>
        new[] { _destinationMarker, _departureMarker }.OfType<CityMapMarker>().Where(each => each.IsAlive);
}
