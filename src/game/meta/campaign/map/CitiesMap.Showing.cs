using System.Numerics;
using KorvoLib.SharedLogic.Defs;

namespace Tavrel;

/// <summary>Showing, fitting and hiding the map.</summary>
public sealed partial class CitiesMap
{
    private const string MapFolder = "Misc";
    private const string MapId = "map";
    private const string MapTextureName = "_MainTex";

    /// <summary>Shows the map fitted to the view, with the destination marker on the locator of that name.</summary>
    public void Show(string geoLocator, CountryDef countryDef)
    {
        if (_mapMaterial == null)
            LoadMapTexture();

        _state = STATE.SHOWN;
        FitToScreen();

        _route?.IsActive = false;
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
        DropFadeSubscription();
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
        _route?.IsActive = false;
        _airplane?.IsActive = false;
    }

    private void LoadMapTexture()
    {
        if (_mapAnimation.GetBelow<Model>(includeInactive: true) is not { } surface)
            return;

        _mapTexture = Texture.Load($"{MapFolder}/{MapId}", World.Content);
        _mapMaterial = surface.Material;
        _mapMaterial.Set(MapTextureName, _mapTexture);
    }

    // The map lies square to the camera, so the width that it must have is measured at its own depth.
    private void FitToScreen()
    {
        if (_camera is not { IsAlive: true } camera)
            return;

        var right = camera.Transform.Right;
        var (minX, maxX) = (float.MaxValue, float.MinValue);
        foreach (var mesh in _mapAnimation.GetAllBelow<Model>(includeInactive: true))
        {
            if (mesh.Mesh is not { } shape)
                continue;

            var (low, high) = shape.Bounds;
            var centre = (low + high) / 2;
            var extent = (high - low) / 2;
            foreach (var corner in Corners(centre, extent))
            {
                var across = Vector3.Dot(mesh.Transform.ToWorld(corner), right);
                (minX, maxX) = (Math.Min(minX, across), Math.Max(maxX, across));
            }
        }

        var depth = Vector3.Dot(_root.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        if (maxX <= minX || depth <= 0)
            return;

        var width = Engine.Display.LogicalSize.X;
        var x5 = camera.ToWorld(new Vector2(width * MapLeftEdge, 0), depth);
        var x95 = camera.ToWorld(new Vector2(width * MapRightEdge, 0), depth);
        _root.Transform.LocalScale *= Vector3.Distance(x95, x5) / (maxX - minX);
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
